namespace Tarvolen.Engine;

/// <summary>Constraints that are blended over an animator's pose together: not at all at weight 0, wholly at 1.</summary>
public sealed class Rig(params TwoBoneConstraint[] constraints)
{
    public float Weight { get; set; } = 1;

    internal void Solve()
    {
        if (Weight <= 0)
            return;

        foreach (TwoBoneConstraint constraint in constraints)
            constraint.Solve(Weight);
    }
}
