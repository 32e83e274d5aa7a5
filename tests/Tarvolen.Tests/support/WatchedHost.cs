using Tarvolen.Desktop;

namespace Tarvolen.Tests;

/// <summary>
/// Runs a test on the headless host as ever, and also draws each of its frames in a real window at the monitor's pace, so that
/// what a failing test does can be watched. The test drives the headless host; the window only shows.
/// </summary>
internal sealed class WatchedHost(HeadlessHost headless) : RelayHost(headless)
{
    /// <summary>The environment variable that, set to 1, has the tests watched.</summary>
    public const string SETTING = "VARNHOLT_WATCH";

    // One window serves every test of the run, as opening one costs far more than a frame.
    private static GameWindow? window;

    public static bool IsWanted => Environment.GetEnvironmentVariable(SETTING) == "1";

    // The tests read the pictures that the window draws.
    public override void Draw() => (window ??= new GameWindow(headless.Size, waitsForMonitor: true) { KeepsData = true }).Draw();
}
