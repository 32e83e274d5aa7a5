/*
 * Ties a button to one currency and one price. Init sets both and hooks up the click, then listens
 * to the currency so that its changes redraw the button. Disabling the component stops the
 * listening and enabling resumes it. A click that can be paid for charges the currency and then
 * raises Purchased, which is where an owner such as CurrencyRewardsHolder grants its goods.
 */
namespace Tarvolen;

/// <summary>A button that shows a price and charges it, and is greyed out while the player cannot pay.</summary>
public sealed class UICurrencyButton : Component
{
    private const float UNAFFORDABLE_ALPHA = 0.6f;

    internal CurrencyType currencyType;
    internal DisableMode disableMode;
    internal Sprite? activeButtonSprite;
    internal Sprite? disabledButtonSprite;
    internal Color activeButtonColor = Color.White;
    internal Color disabledButtonColor = Color.White;
    internal Button button = null!;
    internal Image buttonImage = null!;
    internal Label buttonText = null!;
    internal Image currencyImage = null!;
    internal AlphaGroup textAndIconCanvasGroup = null!;

    private int currentPrice;
    private Currency? currency;
    /// <summary>
    /// Init and OnEnable both subscribe; this flag keeps the handler from being attached twice.
    /// </summary>
    private bool isSubscribed;

    /// <summary>How the unaffordable state is drawn.</summary>
    public enum DisableMode { Sprite = 0, Color = 1 }

    public event SimpleCallback? Purchased;

    private bool IsAffordable => CurrencyController.HasAmount(currencyType, currentPrice);

    public bool IsColorMode() => disableMode == DisableMode.Color;

    public bool IsSpriteMode() => disableMode == DisableMode.Sprite;

    public void Init(int price) => Init(price, currencyType);

    public void Init(int price, CurrencyType type)
    {
        // Has to come before currency is replaced, or the old currency would go on calling this
        // button.
        Unsubscribe();
        currencyType = type;
        currentPrice = price;
        currency = CurrencyController.GetCurrency(type);
        currencyImage.Sprite = currency.Icon;
        buttonText.Text = CurrencyHelper.Format(price);

        // However often the price is set, one click charges it once.
        button.Clicked -= OnButtonClicked;
        button.Clicked += OnButtonClicked;
        Subscribe();
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        // Enabling before the first Init does nothing, as there is no currency yet; Init
        // subscribes later.
        if (isSubscribed || currency is null)
            return;

        isSubscribed = true;
        currency.OnCurrencyChanged += OnCurrencyChanged;
        // Catches up with balance changes that happened while the button was not listening.
        UpdateVisuals();
    }

    private void Unsubscribe()
    {
        isSubscribed = false;
        // Removing a handler that is not attached has no effect, so this may run before Init or
        // twice in a row.
        currency?.OnCurrencyChanged -= OnCurrencyChanged;
    }

    private void OnCurrencyChanged(Currency changed, int difference) => UpdateVisuals();

    private void UpdateVisuals()
    {
        button.Interactable = IsAffordable;
        textAndIconCanvasGroup.Alpha = IsAffordable ? 1 : UNAFFORDABLE_ALPHA;
        // Color mode leaves the sprite alone, and any other mode leaves the color alone.
        if (IsColorMode())
            buttonImage.Color = IsAffordable ? activeButtonColor : disabledButtonColor;
        else
            buttonImage.Sprite = IsAffordable ? activeButtonSprite : disabledButtonSprite;
    }

    private void OnButtonClicked()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlayButtonSound();
        // Affordability is tested again at the click, after the haptic and sound, so a refused
        // click still gives feedback.
        if (!IsAffordable)
            return;

        // Charged before the event, so handlers run for a click that has been paid for.
        CurrencyController.Substract(currencyType, currentPrice);
        Purchased?.Invoke();
    }
}
