/*
 * Runs one trade per click in one of two modes, chosen afresh from the ads settings whenever it is
 * needed. In video mode the ads manager's answer goes to the callback; in price mode the balance
 * is checked and charged on the spot. Init binds the callback, the price and its currency, and
 * Clear undoes that and hides the entity.
 */
namespace Tarvolen;

/// <summary>A button that trades a rewarded video for something or, when no videos are served, a price.</summary>
public sealed class RewardedVideoButton : Component
{
    internal Image backgroundImage = null!;
    internal Sprite activeBackgroundSprite = null!;
    internal Sprite blockedBackgroundSprite = null!;
    internal Entity adsContentObject = null!;
    internal Entity currencyContentObject = null!;
    internal Image currencyIconImage = null!;
    internal Label currencyText = null!;

    private CurrencyPrice? currencyPrice;
    private SimpleBoolCallback? completeCallback;
    private Currency? currency;

    public Button Button => field ??= Entity.Require<Button>();

    /// <summary>
    /// Missing ads settings do not match the pattern, so the button is then in video mode.
    /// </summary>
    private static bool IsPriceMode => Monetization.AdsSettings is { RewardedVideoType: AdProvider.Disable };

    /// <param name="completeCallback">Hears after each click whether the trade succeeded.</param>
    public void Init(SimpleBoolCallback? completeCallback, CurrencyPrice currencyPrice)
    {
        // Init may be called again on the same button. Without this, one click would trade twice
        // and the old currency would still redraw it.
        StopListening();
        this.completeCallback = completeCallback;
        this.currencyPrice = currencyPrice;
        Button.Clicked += OnButtonClicked;
        currency = currencyPrice.Currency;
        currency.OnCurrencyChanged += OnCurrencyChanged;
        Redraw();
    }

    public void Redraw()
    {
        adsContentObject.SetActive(!IsPriceMode);
        currencyContentObject.SetActive(IsPriceMode);
        // Starts from the active look, since an earlier redraw may have left the blocked one.
        backgroundImage.Sprite = activeBackgroundSprite;
        if (!IsPriceMode || currencyPrice is null)
            return;

        currencyIconImage.Sprite = currencyPrice.Currency.Icon;
        currencyText.Text = currencyPrice.FormattedPrice;
        if (!currencyPrice.EnoughMoneyOnBalance())
            backgroundImage.Sprite = blockedBackgroundSprite;
    }

    public void Clear()
    {
        StopListening();
        currencyPrice = null;
        completeCallback = null;
        // This drops listeners added by other code as well.
        Button.RemoveAllListeners();
        Entity.SetActive(false);
    }

    protected override void OnDestroy() => currency?.OnCurrencyChanged -= OnCurrencyChanged;

    private void StopListening()
    {
        Button.Clicked -= OnButtonClicked;
        currency?.OnCurrencyChanged -= OnCurrencyChanged;
        currency = null;
    }

    private void OnCurrencyChanged(Currency changed, int difference)
    {
        if (IsPriceMode)
            Redraw();
    }

    private void OnButtonClicked()
    {
        AudioController.PlayButtonSound();
        if (!IsPriceMode)
        {
            AdsManager.ShowRewardBasedVideo(isRewarded => completeCallback?.Invoke(isRewarded));
            return;
        }

        // The blocked background does not stop clicks, so the balance is checked here. With too
        // little money nothing is taken and the callback hears false.
        bool canPay = currencyPrice!.EnoughMoneyOnBalance();
        if (canPay)
            currencyPrice.SubstractFromBalance();
        completeCallback?.Invoke(canPay);
    }
}
