using System.Diagnostics;
using System.Runtime;

namespace Tarvolen.Playtest;

/// <summary>How long the game took over a frame and how much it allocated; and what of it was waiting for the picture to show, and what was done for the first time.</summary>
internal readonly record struct FrameCost(
    double Milliseconds, long Bytes, double DeviceMilliseconds = 0, int Compiled = 0, int Made = 0, string LastMade = "", int Collections = 0, double PausedMilliseconds = 0,
    DateTime Began = default)
{
    /// <summary>The game's own work: simulation, drawing lists, uploads and its part of drawing, without the wait for the device.</summary>
    public double WorkMilliseconds => Milliseconds - DeviceMilliseconds;

    /// <summary>Whether code was compiled, or something made or uploaded, because the frame needed it.</summary>
    public bool IsFirstUse => Compiled > 0 || Made > 0;

    /// <summary>When the frame ended, in universal time.</summary>
    public DateTime Ended => Began + TimeSpan.FromMilliseconds(Milliseconds);

    /// <summary>Runs one frame of the game.</summary>
    public static FrameCost OfNextFrame(float elapsed = Clock.PHYSICS_STEP)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        int made = FirstUse.Count, collections = GC.CollectionCount(0);
        TimeSpan paused = GC.GetTotalPauseDuration();
        DateTime began = DateTime.UtcNow;
        long start = Stopwatch.GetTimestamp();
        GameLoop.Step(elapsed);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new FrameCost(
            milliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            Platform.Host.Display.DeviceTime.TotalMilliseconds,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled),
            FirstUse.Count - made,
            FirstUse.Count > made ? FirstUse.Latest : "",
            GC.CollectionCount(0) - collections,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            began);
    }
}
