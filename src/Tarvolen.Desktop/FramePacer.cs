using System.Diagnostics;

namespace Tarvolen.Desktop;

/// <summary>Holds frames to the target rate, for a display that does not do so itself, and measures their length.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastStart;

    // The first frame is due at once: the start waits on it.
    private double due = double.NegativeInfinity;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float Next(int targetRate)
    {
        // A late frame is not made up for, but a sleep that is a little too long or short is.
        double period = targetRate > 0 ? 1.0 / targetRate : 0;
        due = Math.Max(due + period, clock.Elapsed.TotalSeconds - period / 2);
        if (due - clock.Elapsed.TotalSeconds is > 0 and var early)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        double now = clock.Elapsed.TotalSeconds;
        double elapsed = now - lastStart;
        lastStart = now;
        return (float)elapsed;
    }
}
