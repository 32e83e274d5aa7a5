namespace Tarvolen.Engine;

/// <summary>What a <see cref="Routine"/> waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
