/*
 * Shows one balance in a label and, if updateOnChange is set, redraws it on each change. OnCreate
 * and OnDestroy start and end the subscription.
 */
namespace Tarvolen;

/// <summary>A label with an icon that follows one balance.</summary>
public sealed class CurrencyUIPanelSimple : Component
{
    internal CurrencyType currencyType;
    internal bool updateOnChange = true;
    internal bool useFormattedAmount = true;
    internal Label text = null!;
    internal Image icon = null!;
    internal Button? addButton;

    private Currency? currency;

    public Button? AddButton => addButton;

    public Currency? Currency => currency;

    public UIRect RectTransform => this.Rect();

    public string Text { get => text.Text; set => text.Text = value; }

    public Sprite? Icon { get => icon.Sprite; set => icon.Sprite = value; }

    public void Init()
    {
        // Keeps the currency of an earlier Init(CurrencyType), which would otherwise be replaced
        // when OnCreate runs.
        if (currency is null)
            Init(currencyType);
    }

    public void Init(CurrencyType type)
    {
        // Must come before the currency is replaced, because Disable unsubscribes from the one
        // held in the field.
        Disable();
        currencyType = type;
        currency = CurrencyController.GetCurrency(type);
        Icon = currency.Icon;
        Redraw();
        Activate();
    }

    public void Redraw() => SetAmount(CurrencyController.Get(currencyType), useFormattedAmount);

    public void SetAmount(int amount, bool format = true) => Text = format ? CurrencyHelper.Format(amount) : amount.ToString();

    public void Activate()
    {
        // Dropping the old subscription first means that repeated calls leave one handler, not
        // several that each redraw.
        Disable();
        if (updateOnChange)
            currency?.OnCurrencyChanged += OnCurrencyAmountChanged;
    }

    /// <summary>
    /// Harmless before Init or when not subscribed: a null currency is skipped, and removing an
    /// absent handler does nothing.
    /// </summary>
    public void Disable() => currency?.OnCurrencyChanged -= OnCurrencyAmountChanged;

    protected override void OnCreate() => Init();

    protected override void OnDestroy() => Disable();

    private void OnCurrencyAmountChanged(Currency changed, int difference) => Redraw();
}
