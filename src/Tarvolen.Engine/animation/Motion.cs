namespace Tarvolen.Engine;

/// <summary>What a state plays: one clip, or a blend of several.</summary>
public abstract class Motion
{
    /// <summary>The clip whose length, looping and events the motion has at the moment.</summary>
    internal abstract AnimationClip GetLeadingClip(Animator animator);

    /// <summary>Writes the bones that the motion animates and leaves the others as they are.</summary>
    /// <param name="animator">Supplies parameters and clip overrides.</param>
    /// <param name="progress">How many times the motion has played through.</param>
    /// <param name="pose">One entry for each of the animator's bones.</param>
    internal abstract void Sample(Animator animator, float progress, Span<BonePose> pose);
}
