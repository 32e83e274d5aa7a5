namespace Tarvolen.Engine;

/// <summary>A host with no window or devices, for running the real game frame by frame under a program's control.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost, IDisplay
{
    public IDisplay Display => this;

    public InputFeed Input { get; } = new();

    public SilentOutput Sound { get; } = new();

    ISoundOutput IHost.Sound => Sound;

    public IVibrator? Vibrator { get; set; }

    public string DataFolder => dataFolder;

    /// <summary>The wall-clock time of start-up; the clock runs on from it with the frames.</summary>
    public DateTime StartTime { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now => StartTime.AddSeconds(Clock.RealTime);

    public bool IsRepeatable => true;

    public bool HasBrowser { get; set; } = true;

    public List<Uri> OpenedAddresses { get; } = [];

    public Vector2 Size { get; set; } = new(540, 960);

    /// <summary>A safe area smaller than the window, as a notch would leave.</summary>
    public Rect? Notched { get; set; }

    public Rect SafeArea => Notched ?? new Rect(Vector2.Zero, Size);

    public float Dpi => 96;

    public (int Numerator, int Denominator) RefreshRate { get; set; } = (60, 1);

    public bool HasFocus { get; set; } = true;

    public bool OpenInBrowser(Uri address)
    {
        if (HasBrowser)
            OpenedAddresses.Add(address);
        return HasBrowser;
    }

    /// <summary>With no device, what was handed in to be copied to one is let go.</summary>
    public void Draw()
    {
        while (DeviceUploads.TryTake(out _))
        {
        }
    }
}
