using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>A host that notes, as each frame is drawn, whether a cover hides the scene from the player: the loading screen or the overlay, wholly opaque.</summary>
internal sealed class CoverWatch(IHost host) : IHost, IDisplay
{
    private const float OPAQUE = 0.999f;

    // Found again only when the scene that held it has gone, so that watching costs the frame next to nothing.
    private FadeOverlayPanel? overlay;

    /// <summary>Whether the frame drawn last showed nothing of the scene.</summary>
    public bool WasCovered { get; private set; }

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

    public void Draw()
    {
        WasCovered = IsLoadingScreenUp() || IsOverlayUp();
        host.Display.Draw();
    }

    private static bool IsLoadingScreenUp()
    {
        foreach (Transform root in Scenes.Roots)
        {
            if (root.Entity.Get<LoadingGraphics>() is { } loading && loading.Exists() && loading.backgroundImage.Color.A >= OPAQUE)
                return true;
        }

        return false;
    }

    private bool IsOverlayUp()
    {
        if (!overlay.Exists())
            overlay = Scenes.FindAll<FadeOverlayPanel>() is [var panel, ..] ? panel : null;
        return overlay is not null && overlay.Entity.Get<Canvas>() is { Enabled: true } && overlay.Entity.Get<AlphaGroup>() is { Alpha: >= OPAQUE };
    }
}
