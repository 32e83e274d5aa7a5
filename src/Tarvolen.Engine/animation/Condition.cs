namespace Tarvolen.Engine;

/// <summary>A test of one parameter that a transition waits for.</summary>
public readonly record struct Condition
{
    private readonly float lowest, highest;

    private Condition(string parameter, float lowest, float highest) => (Hash, this.lowest, this.highest) = (Animator.Hash(parameter), lowest, highest);

    internal int Hash { get; }

    /// <summary>A bool that is true, or a trigger that is set.</summary>
    public static Condition On(string parameter) => Is(parameter, 1);

    public static Condition Off(string parameter) => Is(parameter, 0);

    public static Condition Is(string parameter, int value) => new(parameter, value, value);

    public static Condition AtLeast(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static Condition AtMost(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    internal bool HoldsFor(float value) => value >= lowest && value <= highest;
}
