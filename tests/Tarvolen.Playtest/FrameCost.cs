using System.Diagnostics;

namespace Tarvolen.Playtest;

/// <summary>How long the game took over a frame, and how much it allocated.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    /// <summary>Runs one frame of the game.</summary>
    public static FrameCost OfNextFrame(float elapsed = Clock.PHYSICS_STEP)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        GameLoop.Step(elapsed);
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
