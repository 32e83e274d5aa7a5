/*
 * Moves one star and its trail along a path in two stages, timed from the moment of construction.
 * The first stage is a straight line outwards, the second a cubic curve that ends at zero, the
 * icon's place. The owner calls Update every frame until it returns true and must then drop the
 * object.
 */
namespace Tarvolen;

/// <summary>One experience star in flight, with its trail. Its points are relative to the level icon.</summary>
public sealed class ExpStarData
{
    private readonly UIRect star;
    private readonly UIParticleTrail trail;
    private readonly ExperienceStarsFlightData data;
    private readonly Vector3 startPoint, middlePoint, key1, key2, endPoint = Vector3.Zero;
    private readonly float startTime = Clock.Time, duration1, duration2;

    public ExpStarData(UIRect star, UIParticleTrail trail, ExperienceStarsFlightData data)
    {
        this.star = star;
        this.trail = trail;
        this.data = data;

        // Flattening a unit vector leaves a length from 0 to 1, so stars fly out by differing
        // parts of the distance as well as in differing directions.
        Vector3 direction = Rng.OnUnitSphere.SetZ(0);
        startPoint = star.AnchoredPosition.ToVector3();
        // The flight data draws a new random value at each read, so the points and durations are
        // read once here and kept.
        middlePoint = startPoint + direction * data.FirstStageDistance;
        key1 = startPoint + direction * data.Key1;
        key2 = data.Key2;
        duration1 = data.FirstStageDuration;
        duration2 = data.SecondStageDuration;
    }

    /// <summary>Moves the star on; true when it has arrived and is gone.</summary>
    public bool Update()
    {
        float time = Clock.Time - startTime;
        if (time <= duration1)
        {
            float progress = time / duration1;
            MoveTo(Maths.Lerp(startPoint, middlePoint, data.PathCurve1.Evaluate(progress)), data.StarsScale1.Evaluate(progress));
            return false;
        }

        // Progress through the second stage: with stages of 0.4 and 0.8 seconds, a time of 0.8
        // gives 0.5.
        float homing = (time - duration1) / duration2;
        if (homing < 1)
        {
            MoveTo(Bezier.EvaluateCubic(middlePoint, key1, key2, endPoint, data.PathCurve2.Evaluate(homing)), data.StarsScale2.Evaluate(homing));
            return false;
        }

        star.Entity.SetActive(false);
        // The star goes at once, while its trail is told to stop and to disable itself when ready.
        trail.IsPlaying = false;
        trail.DisableWhenReady = true;
        return true;
    }

    private void MoveTo(Vector3 position, float scale)
    {
        // The direction comes from the star's old position, so it must be worked out before the
        // star is moved.
        trail.NormalizedVelocity = (position - star.AnchoredPosition.ToVector3()).Normalized();
        trail.AnchoredPos = star.AnchoredPosition = position.AsVector2();
        star.LocalScale = new Vector3(scale);
    }
}
