using Tarvolen.Desktop;

namespace Tarvolen.Tests;

/// <summary>
/// Runs a test on the headless host as ever, and also draws each of its frames in a real window at the monitor's pace, so that
/// what a failing test does can be watched. The test drives the headless host; the window only shows.
/// </summary>
internal sealed class WatchedHost(HeadlessHost headless) : IHost, IDisplay
{
    /// <summary>The environment variable that, set to 1, has the tests watched.</summary>
    public const string SETTING = "VARNHOLT_WATCH";

    // One window serves every test of the run, as opening one costs far more than a frame.
    private static GameWindow? window;

    public static bool IsWanted => Environment.GetEnvironmentVariable(SETTING) == "1";

    public IDisplay Display => this;

    public InputFeed Input => headless.Input;

    public ISoundOutput Sound => headless.Sound;

    public IVibrator? Vibrator => headless.Vibrator;

    public string DataFolder => headless.DataFolder;

    public DateTime Now => headless.Now;

    public bool IsRepeatable => headless.IsRepeatable;

    public Vector2 Size => headless.Size;

    public Rect SafeArea => headless.SafeArea;

    public float Dpi => headless.Dpi;

    public (int Numerator, int Denominator) RefreshRate => headless.RefreshRate;

    public bool HasFocus => headless.HasFocus;

    public bool OpenInBrowser(Uri address) => headless.OpenInBrowser(address);

    public void Draw() => (window ??= new GameWindow(headless.Size, waitsForMonitor: true)).Draw();
}
