/*
 * Fades a background in and out and reports to UIController when each fade ends, which completes
 * the opening or closing. Init must run first, as it stores the colour that the fade in returns
 * to.
 */
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>The least that a page needs, to copy when adding one.</summary>
public sealed class UIExamplePage : UIPage
{
    private const float FADE_TIME = 0.3f;

    internal Image backgroundImage = null!;

    private Color defaultBackgroundColor;

    public UIRect PageRectTransform { get; private set; } = null!;

    public UIGame? GamePage { get; private set; }

    public override void Init()
    {
        PageRectTransform = this.Rect();
        defaultBackgroundColor = backgroundImage.Color;
        GamePage = UIController.GetPage<UIGame>();
    }

    /// <summary>
    /// The stored colour carries the alpha too, so one tween brings back both.
    /// </summary>
    public override void PlayShowAnimation() =>
        backgroundImage.SetAlpha(0).DOColor(defaultBackgroundColor, FADE_TIME).OnComplete(() => UIController.OnPageOpened(this));

    public override void PlayHideAnimation() => backgroundImage.DOFade(0, FADE_TIME).OnComplete(() => UIController.OnPageClosed(this));

    public void OnCloseButtonClicked() => UIController.HidePage<UIExamplePage>();
}
