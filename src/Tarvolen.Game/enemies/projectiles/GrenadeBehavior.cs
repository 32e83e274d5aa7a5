/*
 * Moves a thrown grenade through flight, roll and explosion in one routine. Throw places it and
 * starts Fly, which computes the arc and moves the transform by hand while the body is kinematic.
 * On landing the body is handed to physics for the roll, and then Explode deals the damage fixed
 * at the throw. The danger sphere is animated alongside, timed from the flight duration that both
 * share.
 */
namespace Tarvolen.Varnholt;

/// <summary>A grenade that flies an arc inside a growing danger sphere, rolls a moment and explodes.</summary>
public sealed class GrenadeBehavior : Component
{
    public const float ROLL_DURATION = 0.5f;

    private const float GROWTH_AFTER_LANDING = 0.25f;
    private const float FASTEST_LANDING = 100;
    private const float DECAL_SCALE = 3;

    private static readonly int BASE_COLOR_HASH = ShaderProperty.Id("_BaseColor");

    internal float angle = 45;
    internal float gravity = 150;
    internal DuoVector3 angularVelocityDuo = null!;
    internal RigidBody rb = null!;
    internal MeshRenderer sphereRenderer = null!;
    internal float explosionRadius;
    internal Color startColor;
    internal Color endColor;
    internal Ease.Type easing;

    private Vector3 angularVelocity;
    private float duration;

    public void Throw(Vector3 startPosition, Vector3 targetPosition, float damage)
    {
        Entity.SetActive(true);
        angularVelocity = angularVelocityDuo.Random();
        Transform.Position = startPosition;
        rb.IsKinematic = true;
        rb.UseGravity = false;
        // Must come before the sphere's tweens: they read duration, which Fly sets ahead of its
        // first yield.
        StartRoutine(Fly(targetPosition - startPosition, damage));

        sphereRenderer.Entity.SetActive(true);
        sphereRenderer.Material.SetColor(BASE_COLOR_HASH, startColor);
        sphereRenderer.Material.DOColor(BASE_COLOR_HASH, endColor, duration + ROLL_DURATION).SetEasing(easing);
        sphereRenderer.Transform.LocalScale = Vector3.Zero;
        // The sphere reaches the blast's diameter a quarter of a second after landing, before the
        // roll ends.
        sphereRenderer.Transform.DOScale(2 * explosionRadius, duration + GROWTH_AFTER_LANDING).SetEasing(easing);
    }

    private IEnumerator<Wait> Fly(Vector3 toTarget, float damage)
    {
        float distance = toTarget.Length(), radians = angle * Maths.DEG_TO_RAD;
        // This is the range formula for level ground, and it needs an angle between 0 and 90
        // degrees. At 45 degrees, gravity 150 and distance 6, the launch speed is 30, the ground
        // and climb speeds are about 21.2, and the flight takes about 0.28 seconds.
        float launchSpeed = MathF.Sqrt(distance * gravity / MathF.Sin(2 * radians));
        float groundSpeed = launchSpeed * MathF.Cos(radians), climbSpeed = launchSpeed * MathF.Sin(radians);
        // A target at the start position would give zero divided by zero, so the flight is skipped
        // and the roll begins at once.
        duration = distance > 0 ? distance / groundSpeed : 0;

        Vector3 velocity = Vector3.Zero;
        float elapsed = 0;
        while (elapsed < duration)
        {
            velocity = Vector3.UnitY * (climbSpeed - gravity * elapsed) + toTarget.Normalized() * groundSpeed;
            Transform.Position += velocity * Clock.DeltaTime;
            Transform.EulerAngles += angularVelocity * Clock.DeltaTime;
            elapsed += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        rb.IsKinematic = false;
        rb.UseGravity = true;
        // Physics carries on from the last flight velocity, with each axis limited to 100 either
        // way.
        rb.Velocity = Vector3.Clamp(velocity, new Vector3(-FASTEST_LANDING), new Vector3(FASTEST_LANDING));
        rb.AngularVelocity = angularVelocity;
        yield return Wait.Seconds(ROLL_DURATION);

        Explode(damage);
    }

    private void Explode(float damage)
    {
        Vector3 position = Transform.Position;
        Blast.PlayFireball(position);
        Blast.PlayScorchMark(position, DECAL_SCALE);
        AudioController.PlaySound(AudioController.AudioClips.explode);
        Entity.Destroy();
        // Nobody is spared, so the thrower can be hurt too. The position was saved before the
        // entity was destroyed.
        Blast.HurtEveryoneNear(position, explosionRadius, () => damage, position);
    }
}
