namespace Tarvolen.Engine;

/// <summary>A cross-fade of some seconds that starts when all its conditions hold.</summary>
/// <param name="From">The state that it leaves; null for any state, including <paramref name="To"/> itself.</param>
/// <param name="To">The state that it starts from the beginning.</param>
/// <param name="Duration">The seconds that the fade takes.</param>
/// <param name="Conditions">All must hold; the triggers among them are used up.</param>
public sealed record Transition(AnimatorState? From, AnimatorState To, float Duration, params Condition[] Conditions)
{
    /// <summary>Whether the state must first have played through once, and so have raised all its events.</summary>
    public bool WaitsForEnd { get; init; }

    /// <summary>Leaves a state when it has played through.</summary>
    public static Transition AtEnd(AnimatorState from, AnimatorState to, float duration) => new(from, to, duration) { WaitsForEnd = true };
}
