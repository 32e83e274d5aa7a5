/*
 * Blends clips by the point that two animator parameters pick. Sample weighs the clips with
 * GetWeight and folds those above zero into one pose, all at the same progress. GetLeadingClip
 * gives the nearest clip alone, whose length and looping LayerPlayer goes by.
 */
namespace Tarvolen.Engine;

/// <summary>Clips laid out on a plane and played in step. Two float parameters pick a point, and the nearer clips count for more.</summary>
public sealed class BlendSpace(string xParameter, string yParameter, params (float X, float Y, AnimationClip Clip)[] points) : Motion
{
    private readonly int xHash = Animator.Hash(xParameter);
    private readonly int yHash = Animator.Hash(yParameter);

    internal override AnimationClip GetLeadingClip(Animator animator)
    {
        Vector2 picked = GetPickedPoint(animator);
        int nearest = 0;
        for (int i = 1; i < points.Length; i++)
        {
            // On a tie the earlier point stays.
            if (Vector2.DistanceSquared(picked, GetPoint(i)) < Vector2.DistanceSquared(picked, GetPoint(nearest)))
                nearest = i;
        }

        return animator.Resolve(points[nearest].Clip);
    }

    internal override void Sample(Animator animator, float progress, Span<BonePose> pose)
    {
        Vector2 picked = GetPickedPoint(animator);
        Span<BonePose> start = stackalloc BonePose[pose.Length];
        Span<BonePose> sampled = stackalloc BonePose[pose.Length];
        pose.CopyTo(start);

        float total = 0;
        for (int i = 0; i < points.Length; i++)
        {
            float weight = GetWeight(i, picked);
            // A clip drops out once the pick reaches or passes another point's side. The nearest
            // clip weighs at least 0.5, so total ends above zero.
            if (weight <= 0)
                continue;

            total += weight;
            // Bones that a clip has no track for keep the pose from below, not the previous
            // clip's.
            start.CopyTo(sampled);
            points[i].Clip.Sample(animator, progress, sampled);
            // A running average: with weights 0.75 and 0.25, the first clip replaces the pose (t =
            // 1) and the second comes in at 0.25.
            for (int bone = 0; bone < pose.Length; bone++)
                pose[bone] = BonePose.Lerp(pose[bone], sampled[bone], weight / total);
        }
    }

    /// <summary>1 at the clip's own point, falling to 0 on the way to each of the others.</summary>
    private float GetWeight(int index, Vector2 picked)
    {
        float weight = 1;
        for (int other = 0; other < points.Length; other++)
        {
            Vector2 way = GetPoint(other) - GetPoint(index);
            // With points at x = 0 and 2 and a pick of 0.5, the weights are 0.75 and 0.25. Points
            // must not coincide, as their squared distance divides.
            if (other != index)
                weight = MathF.Min(weight, 1 - Vector2.Dot(picked - GetPoint(index), way) / way.LengthSquared());
        }

        return weight;
    }

    private Vector2 GetPoint(int index) => new(points[index].X, points[index].Y);

    private Vector2 GetPickedPoint(Animator animator) => new(animator.GetFloat(xHash), animator.GetFloat(yHash));
}
