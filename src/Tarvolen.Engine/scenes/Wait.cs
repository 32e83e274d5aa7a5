namespace Tarvolen.Engine;

/// <summary>What a <see cref="Routine"/> waits for before its next step.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame => default;

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}

internal enum WaitKind { NextFrame, Seconds, RealSeconds, PhysicsStep, EndOfFrame }
