namespace Tarvolen.Engine;

/// <summary>Bends a limb of two bones so that its tip takes the place and rotation of a target, or reaches towards it.</summary>
/// <param name="tip">The end of the limb; its parent and grandparent are the two bones.</param>
/// <param name="target">What the tip follows.</param>
/// <param name="bendDirection">The way the middle joint points, in the space of whatever carries the limb.</param>
public sealed class TwoBoneConstraint(Transform tip, Transform target, Vector3 bendDirection)
{
    private const float SHORTEST_REACH = 0.0001f;

    public Transform Target => target;

    public Transform Tip => tip;

    internal void Solve(float weight)
    {
        Transform lower = tip.Parent!;
        Transform upper = lower.Parent!;
        (Quaternion upperBefore, Quaternion lowerBefore, Quaternion tipBefore) = (upper.LocalRotation, lower.LocalRotation, tip.LocalRotation);

        Vector3 root = upper.Position;
        Vector3 goal = target.Position;
        float upperLength = Vector3.Distance(root, lower.Position);
        float lowerLength = Vector3.Distance(lower.Position, tip.Position);
        float reach = Vector3.Distance(root, goal);
        if (reach < SHORTEST_REACH)
            return;

        Vector3 along = (goal - root) / reach;
        Vector3 bend = upper.Parent?.Rotation.Rotate(bendDirection) ?? bendDirection;
        Vector3 across = (bend - along * Vector3.Dot(bend, along)).Normalized();
        float jointAlong = Math.Clamp((upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach), -upperLength, upperLength);
        float jointAcross = MathF.Sqrt(upperLength * upperLength - jointAlong * jointAlong);

        Point(upper, lower, root + along * jointAlong + across * jointAcross);
        Point(lower, tip, goal);
        tip.Rotation = target.Rotation;

        upper.LocalRotation = Rotations.Lerp(upperBefore, upper.LocalRotation, weight);
        lower.LocalRotation = Rotations.Lerp(lowerBefore, lower.LocalRotation, weight);
        tip.LocalRotation = Rotations.Lerp(tipBefore, tip.LocalRotation, weight);
    }

    private static void Point(Transform bone, Transform end, Vector3 towards) =>
        bone.Rotation = Rotations.FromTo(end.Position - bone.Position, towards - bone.Position) * bone.Rotation;
}
