using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>A host that notes, as each frame is drawn, whether a cover hides the scene from the player: the loading screen or the overlay, wholly opaque.</summary>
internal sealed class CoverWatch(IHost host) : RelayHost(host)
{
    private const float OPAQUE = 0.999f;

    // Found again only when the scene that held it has gone, so that watching costs the frame next to nothing.
    private FadeOverlayPanel? overlay;

    /// <summary>Whether the frame drawn last showed nothing of the scene.</summary>
    public bool WasCovered { get; private set; }

    public override void Draw()
    {
        WasCovered = IsLoadingScreenUp() || IsOverlayUp();
        base.Draw();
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
