namespace Tarvolen.Engine;

/// <summary>A motion under a name. A state without one lets the layers below show through.</summary>
public sealed class AnimatorState(string name, Motion? motion = null, string? speedParameter = null)
{
    internal int Hash { get; } = Animator.Hash(name);

    internal Motion? Motion => motion;

    /// <summary>The float parameter that multiplies the state's speed.</summary>
    internal int? SpeedHash { get; } = speedParameter is null ? null : Animator.Hash(speedParameter);
}
