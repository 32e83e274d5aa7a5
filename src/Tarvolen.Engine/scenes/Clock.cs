namespace Tarvolen.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    public const float PHYSICS_STEP = 1f / 60;

    /// <summary>A longer frame counts as this long, so that a stall causes no spiral of physics steps.</summary>
    public const float LONGEST_FRAME = 0.1f;

    // A display's frames jitter around their nominal length; without this some would get no step and the next two.
    private const float STEP_SNAP = 0.0015f;

    private static double time, unscaledTime, realTime, unsimulated;
    private static float frameDelta, unscaledFrameDelta;

    public static float TimeScale { get; set; } = 1;

    public static long FrameCount { get; private set; }

    public static long PhysicsStepCount { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>The scaled length of this frame or, inside a physics step, of the step.</summary>
    public static float DeltaTime => IsInPhysicsStep ? PHYSICS_STEP : frameDelta;

    public static float UnscaledDeltaTime => IsInPhysicsStep ? PHYSICS_STEP / (TimeScale > 0 ? TimeScale : 1) : unscaledFrameDelta;

    /// <summary>Scaled time since start-up.</summary>
    public static float Time => (float)(IsInPhysicsStep ? time - unsimulated : time);

    public static float UnscaledTime => (float)unscaledTime;

    /// <summary>Time since start-up, neither scaled nor clamped.</summary>
    public static float RealTime => (float)realTime;

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        realTime += elapsed;
        unscaledFrameDelta = MathF.Abs(elapsed - PHYSICS_STEP) < STEP_SNAP ? PHYSICS_STEP : Math.Clamp(elapsed, 0, LONGEST_FRAME);
        frameDelta = unscaledFrameDelta * TimeScale;
        unscaledTime += unscaledFrameDelta;
        time += frameDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = unsimulated >= PHYSICS_STEP;
        if (IsInPhysicsStep)
        {
            unsimulated -= PHYSICS_STEP;
            PhysicsStepCount++;
        }

        return IsInPhysicsStep;
    }

    internal static void Reset()
    {
        time = unscaledTime = realTime = unsimulated = 0;
        frameDelta = unscaledFrameDelta = 0;
        FrameCount = PhysicsStepCount = 0;
        IsInPhysicsStep = false;
        TimeScale = 1;
    }
}
