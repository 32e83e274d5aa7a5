namespace Tarvolen.Engine;

/// <summary>A host that passes everything on to another, for a program that wants to look at or show each frame as it is drawn.</summary>
public abstract class RelayHost(IHost host) : IHost, IDisplay
{
    public IDisplay Display => this;

    public InputFeed Input => host.Input;

    public ISoundOutput Sound => host.Sound;

    public IVibrator? Vibrator => host.Vibrator;

    public string DataFolder => host.DataFolder;

    public DateTime Now => host.Now;

    public bool IsRepeatable => host.IsRepeatable;

    public Vector2 Size => host.Display.Size;

    public Rect SafeArea => host.Display.SafeArea;

    public float Dpi => host.Display.Dpi;

    public (int Numerator, int Denominator) RefreshRate => host.Display.RefreshRate;

    public bool HasFocus => host.Display.HasFocus;

    public TimeSpan DeviceTime => host.Display.DeviceTime;

    public bool OpenInBrowser(Uri address) => host.OpenInBrowser(address);

    public virtual void Draw() => host.Display.Draw();
}
