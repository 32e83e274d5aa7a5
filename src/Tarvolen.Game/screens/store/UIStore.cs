/*
 * Runs the store page: its entrance, content size, closing and currency effects. OnCreate collects
 * the offers once, and each PlayShowAnimation picks those active at that moment, staggers their
 * pop-in and sizes the content to fit. The page reports itself opened when the last offer's tween
 * ends, while closing has no animation and is reported at once. Hide is the way back to the main
 * menu.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.IAPStore;

/// <summary>The store page: a column of offers that pop in one after another. Each offer decides for itself whether it is shown.</summary>
public sealed class UIStore : UIPage
{
    private const float DEFAULT_STORE_HEIGHT_OFFSET = 300;
    private const float POP_TIME = 0.3f;
    private const float OFFER_INTERVAL = 0.05f;
    private const float CLOSE_BUTTON_DELAY = 0.2f;

    internal UIRect safeAreaTransform = null!;
    internal CurrencyUIPanelSimple coinsUI = null!;
    internal LayoutGroup layout = null!;
    internal UIRect content = null!;
    internal Button closeButton = null!;
    internal TimerRewardsHolder? freeCoinsButton;

    private TweenCase[] appearTweenCases = [];
    private UIRect[] offersTransforms = [];

    public override void Init()
    {
        NotchSaveArea.RegisterRectTransform(safeAreaTransform);
        coinsUI.Init();
    }

    public override void PlayShowAnimation()
    {
        appearTweenCases.KillActive();
        UIRect[] visible = Array.FindAll(offersTransforms, offer => offer.Entity.IsActive);
        // With four active offers the delays are 0, 0.05, 0.1 and 0.15 s, so the last one ends at
        // 0.45 s.
        appearTweenCases = [.. visible.Select((offer, i) => PopIn(offer, OFFER_INTERVAL * i, Ease.Type.CircOut))];
        PopIn(closeButton.Transform, CLOSE_BUTTON_DELAY, Ease.Type.BackOut);

        // Spacing is added once per offer, the last included. Hidden offers take no room.
        float offersHeight = visible.Sum(offer => offer.SizeDelta.Y + layout.Spacing);
        content.SizeDelta = new Vector2(0, DEFAULT_STORE_HEIGHT_OFFSET + layout.Padding.Top + layout.Padding.Bottom + offersHeight);
        content.AnchoredPosition = Vector2.Zero;

        // With no offers shown there is no tween to wait for, so the opening is reported directly.
        if (appearTweenCases is [.., TweenCase last])
            last.OnComplete(ReportOpened);
        else
            ReportOpened();
    }

    public override void PlayHideAnimation()
    {
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Store);
        UIController.OnPageClosed(this);
    }

    public void Hide()
    {
        // Stops the entrance, whose last tween would otherwise report the page open after it was
        // closed.
        appearTweenCases.KillActive();
        UIController.HidePage<UIStore>(UIController.ShowPage<UIMainMenu>);
    }

    public bool IsFreeCoinsAvailable() => freeCoinsButton.Exists() && freeCoinsButton.IsAvailable();

    public void SpawnCurrencyCloud(UIRect spawnRectTransform, CurrencyType currencyType, int amount, SimpleCallback? completeCallback = null) =>
        FloatingCloud.SpawnCurrency(currencyType.ToString(), spawnRectTransform, coinsUI.RectTransform, amount, "", completeCallback);

    protected override void OnCreate()
    {
        // Every child of content must be a UIRect, or the cast throws.
        offersTransforms = [.. content.Children.ToArray().Cast<UIRect>()];
        closeButton.Clicked += OnCloseButtonClicked;
    }

    private static TweenCase PopIn(Transform element, float delay, Ease.Type easing)
    {
        // Set now and not by the tween, so that the element stays invisible through its delay.
        element.LocalScale = Vector3.Zero;
        return element.DOScale(1, POP_TIME, delay).SetEasing(easing);
    }

    private void ReportOpened()
    {
        UIGamepadButton.EnableTag(UIGamepadButtonTag.Store);
        UIController.OnPageOpened(this);
    }

    private void OnCloseButtonClicked()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlayButtonSound();
        Hide();
    }
}
