/*
 * Draws one currency's balance and runs two independent timers: the running fade, and the delayed
 * hide. Init must come first, since it finds the components that the other methods use and leaves
 * the panel transparent until a Show call. Hiding has two stages, a fade to transparent and then a
 * collapse of the height, after which the entity is inactive.
 */
namespace Tarvolen;

/// <summary>One panel of the balance strip. It fits its width to its text, and fades in and out.</summary>
public sealed class CurrencyUI : Component
{
    private const float FADE_TIME = 0.3f;

    internal Label text = null!;
    internal Image icon = null!;

    private AlphaGroup canvasGroup = null!;
    private LayoutElement layoutElement = null!;
    /// <summary>
    /// Holds whichever stage of showing or hiding is running, so that Clear can stop either.
    /// </summary>
    private TweenCase? fadeTweenCase;
    private TweenCase? disableTweenCase;

    public Currency Currency { get; private set; } = null!;

    public UIRect RectTransform => this.Rect();

    public string Text { get => text.Text; set => text.Text = value; }

    public Sprite? Icon { get => icon.Sprite; set => icon.Sprite = value; }

    public bool IsVisible => Entity.IsActive;

    public void Init(Currency currency)
    {
        Currency = currency;
        canvasGroup = Entity.Require<AlphaGroup>();
        layoutElement = Entity.Require<LayoutElement>();
        canvasGroup.Alpha = 0;
        layoutElement.PreferredHeight = CurrencyUIHelper.PANEL_HEIGHT;
        Icon = currency.Icon;
        Redraw();
    }

    public void Redraw() => SetAmount(Currency.Amount);

    public void SetAmount(int amount)
    {
        Text = CurrencyHelper.Format(amount);
        // The index is the text length less one: "5" takes entry 0, 200 wide, and "1.5K" takes
        // entry 3, 268 wide.
        RectTransform.SizeDelta = CurrencyUIHelper.GetPanelSize(Text.Length - 1);
    }

    public void Show()
    {
        Reopen();
        fadeTweenCase = canvasGroup.DOFade(1, FADE_TIME);
    }

    public void ShowImmediately()
    {
        Reopen();
        canvasGroup.Alpha = 1;
    }

    public void Hide()
    {
        Clear();
        fadeTweenCase = canvasGroup.DOFade(0, FADE_TIME).OnComplete(Collapse);
    }

    public void Clear() => fadeTweenCase.KillActive();

    public void DisableAfter(float seconds, SimpleCallback? onDisable)
    {
        KillDisable();
        // The callback is joined after Hide, so it runs as the fade begins, not when the panel is
        // gone. A null callback leaves Hide alone.
        disableTweenCase = Tween.DelayedCall(seconds, Hide + onDisable);
    }

    /// <summary>Starts the wait of <see cref="DisableAfter"/> again.</summary>
    public void ResetDisable()
    {
        if (disableTweenCase.ExistsAndActive())
            disableTweenCase.Reset();
    }

    public void KillDisable()
    {
        disableTweenCase.KillActive();
        disableTweenCase = null;
    }

    protected override void OnDestroy() => KillDisable();

    private void Reopen()
    {
        // A running Hide must be stopped first, or its collapse would deactivate the panel that is
        // being reopened.
        Clear();
        Entity.SetActive(true);
        layoutElement.PreferredHeight = CurrencyUIHelper.PANEL_HEIGHT;
    }

    private void Collapse() =>
        fadeTweenCase = layoutElement.DOPreferredHeight(0, FADE_TIME).SetEasing(Ease.Type.QuadOut).OnComplete(() => Entity.SetActive(false));
}
