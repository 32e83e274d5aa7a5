/*
 * Opens and closes the settings popup with one pair of tweens, a slide of the panel and a fade of
 * the background. PlayShowAnimation sizes the panel, puts both at their starting values and calls
 * Slide; PlayHideAnimation calls Slide from wherever they are. The end of the fade is what tells
 * UIController that the page has opened or closed.
 */
namespace Tarvolen;

/// <summary>The settings popup: a panel that slides up over a dimmed background, as tall as the rows that are shown.</summary>
public sealed class UISettings : UIPage
{
    private const float SLIDE_TIME = 0.3f;

    private static readonly Vector2 BelowTheScreen = new(0, -2000);

    internal Image backgroundImage = null!;
    internal UIRect panelRectTransform = null!;
    internal UIRect contentRectTransform = null!;
    internal Button closeButton = null!;

    private float defaultAlpha;
    private TweenCase? slideCase;
    private TweenCase? fadeCase;

    public UIRect ContentRectTransform => contentRectTransform;

    public override void Init()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        backgroundImage.AddEvent(PointerEventKind.Down, OnBackgroundClicked);
        // Read before the first showing, which sets the alpha to 0.
        defaultAlpha = backgroundImage.Alpha;
    }

    public override void PlayShowAnimation()
    {
        RecalculatePanelSize();
        panelRectTransform.AnchoredPosition = BelowTheScreen;
        backgroundImage.Alpha = 0;
        Slide(Vector2.Zero, Ease.Type.SineOut, defaultAlpha, () => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation() => Slide(BelowTheScreen, Ease.Type.SineIn, 0, () => UIController.OnPageClosed(this));

    public void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage<UISettings>();
    }

    public void RecalculatePanelSize()
    {
        // The content's own size delta counts as margin by its absolute value: -100 with three
        // shown rows of 80 gives a panel 340 tall.
        float height = MathF.Abs(contentRectTransform.SizeDelta.Y);
        foreach (Transform row in contentRectTransform.Children)
        {
            // A group counts by its rows and not by its own active state; the fallback applies
            // only where there is no group.
            if (row.Entity.Get<SettingsElementsGroup>()?.IsGroupActive() ?? row.Entity.IsActive)
                height += row.Entity.Rect().SizeDelta.Y;
        }

        panelRectTransform.SizeDelta = panelRectTransform.SizeDelta.SetY(height);
    }

    private static void OnBackgroundClicked(PointerEvent pointer) => UIController.HidePage<UISettings>();

    private void Slide(Vector2 position, Ease.Type easing, float backgroundAlpha, SimpleCallback onArrived)
    {
        // Closed while it still opens, the page must not report the opening afterwards.
        slideCase.KillActive();
        fadeCase.KillActive();
        slideCase = panelRectTransform.DOAnchoredPosition(position, SLIDE_TIME).SetEasing(easing);
        fadeCase = backgroundImage.DOFade(backgroundAlpha, SLIDE_TIME).OnComplete(onArrived);
    }
}
