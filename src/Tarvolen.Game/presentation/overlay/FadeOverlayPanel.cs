/*
 * Fades everything on the panel's entity through one AlphaGroup, with a separate easing for each
 * direction. Init adds the group at alpha 0, so the first Show starts from clear; Run in the base
 * class replaces a tween still under way.
 */
namespace Tarvolen;

/// <summary>An overlay that fades in and out.</summary>
public class FadeOverlayPanel : OverlayPanelBase
{
    internal Ease.Type showEasingType;
    internal Ease.Type hideEasingType;

    private AlphaGroup canvasGroup = null!;

    public override void Init()
    {
        base.Init();
        canvasGroup = Entity.Add(new AlphaGroup { Alpha = 0 });
    }

    public override void Show(float duration, SimpleCallback? onCompleted) =>
        Run(canvasGroup.DOFade(1, duration, unscaledTime: true).SetEasing(showEasingType), onCompleted);

    public override void Hide(float duration, SimpleCallback? onCompleted) =>
        Run(canvasGroup.DOFade(0, duration, unscaledTime: true).SetEasing(hideEasingType), onCompleted);
}
