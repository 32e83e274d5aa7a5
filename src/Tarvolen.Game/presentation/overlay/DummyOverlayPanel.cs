/*
 * Covers the screen with one stretched image whose alpha is tweened between 0 and 1. SetCanvas
 * must come before Init, which builds the image under that canvas, and Init before Show or Hide.
 * Both go through Fade, which keeps a single running tween.
 */
namespace Tarvolen;

/// <summary>The plain black fade for a scene that has no overlay panel of its own.</summary>
public sealed class DummyOverlayPanel : IOverlayPanel
{
    private Canvas canvas = null!;
    private Image image = null!;
    private TweenCase? fadeTweenCase;

    public void SetCanvas(Canvas canvas) => this.canvas = canvas;

    public void Init() =>
        image = UIRect.Create("Overlay Image", canvas.Transform).Stretch().Entity.Add(new Image { Color = Color.Clear, CatchesPointer = true });

    public void Clear()
    {
        // Stopped before the canvas goes, so that the tween does not write to an image that has
        // been destroyed.
        fadeTweenCase.KillActive();
        canvas.Entity.Destroy();
    }

    public void Show(float duration, SimpleCallback? onCompleted) => Fade(1, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => Fade(0, duration, onCompleted);

    public void SetState(bool state) => canvas.Enabled = state;

    public void SetLoadingState(bool state) { }

    private void Fade(float alpha, float duration, SimpleCallback? onCompleted)
    {
        // Two live fades would both write the alpha, so the old one ends first.
        fadeTweenCase.KillActive();
        fadeTweenCase = image.DOFade(alpha, duration, unscaledTime: true).OnComplete(onCompleted);
    }
}
