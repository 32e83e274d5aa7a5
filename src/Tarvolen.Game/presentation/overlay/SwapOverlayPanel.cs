using System.Runtime.InteropServices;

namespace Tarvolen;

/// <summary>An overlay that is a strip with soft ends, which comes down over the screen and leaves at the bottom.</summary>
public class SwapOverlayPanel : OverlayPanelBase
{
    private const int TEXTURE_ROWS = 100;
    private const float EXTRA_WIDTH = 10;

    internal RawImage image = null!;
    internal Gradient gradient = null!;

    public override void Init()
    {
        base.Init();
        image.Texture = PaintGradient();
        image.Rect.AnchoredPosition = FitStrip();
    }

    public override void Show(float duration, SimpleCallback? onCompleted) => Swipe(FitStrip(), Vector2.Zero, duration, onCompleted);

    public override void Hide(float duration, SimpleCallback? onCompleted) => Swipe(Vector2.Zero, -FitStrip(), duration, onCompleted);

    private void Swipe(Vector2 from, Vector2 to, float duration, SimpleCallback? onCompleted)
    {
        image.Rect.AnchoredPosition = from;
        Run(image.Rect.DOAnchoredPosition(to, duration, unscaledTime: true), onCompleted);
    }

    /// <summary>Sizes the strip so that its opaque band spans the screen as it is now, and returns its place above the screen.</summary>
    private Vector2 FitStrip()
    {
        float[] opaqueTimes = [.. gradient.Stops.Where(stop => stop.Color.A == 1).Select(stop => stop.Time)];
        float band = opaqueTimes is [var first, .., var last] && last > first ? last - first : 1;
        Vector2 screen = Platform.ScreenSize / UIController.CanvasScaler.ScaleFactor;
        image.Rect.SizeDelta = new Vector2(screen.X + EXTRA_WIDTH, screen.Y / band);
        return new Vector2(0, image.Rect.SizeDelta.Y);
    }

    private Texture PaintGradient()
    {
        var texture = new Texture(1, TEXTURE_ROWS);
        Span<uint> topDown = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (int row = 0; row < TEXTURE_ROWS; row++)
        {
            Color color = gradient.Evaluate(row / (TEXTURE_ROWS - 1f));
            topDown[^(row + 1)] = color.Shaded(color.A).Pack();
        }

        return texture;
    }
}
