namespace Tarvolen;

/// <summary>One item's panel on an upgrade page.</summary>
public abstract class UIUpgradeAbstractPanel : Component
{
    internal Entity powerObject = null!;
    internal Label powerText = null!;
    internal Image selectionImage = null!;
    internal Transform backgroundTransform = null!;
    internal Button upgradesBuyButton = null!;
    internal Image upgradesBuyButtonImage = null!;
    internal Label upgradesBuyButtonText = null!;
    internal Sprite upgradesBuyButtonActiveSprite = null!;
    internal Sprite upgradesBuyButtonDisableSprite = null!;
    internal Entity upgradesMaxObject = null!;

    protected bool isUpgradeAnimationPlaying;

    public abstract bool IsUnlocked { get; }

    public UIRect PanelRectTransform => this.Rect();

    /// <summary>The buy button's gamepad shortcut.</summary>
    public UIGamepadButton GamepadButton => upgradesBuyButton.Entity.Require<UIGamepadButton>();

    public Transform UpgradeButtonTransform => upgradesBuyButton.Transform;

    public virtual void RedrawUpgradeButton() { }

    public virtual void OnPanelOpened() { }

    public abstract void Select();

    public void OnMoneyAmountChanged()
    {
        if (!isUpgradeAnimationPlaying)
            RedrawUpgradeButton();
    }

    /// <summary>Shows either the mark of the last upgrade or the buy button.</summary>
    protected void ShowMaxedOut(bool isMaxedOut)
    {
        upgradesMaxObject.SetActive(isMaxedOut);
        upgradesBuyButton.Entity.SetActive(!isMaxedOut);
        if (isMaxedOut)
            GamepadButton.SetFocus(false);
    }

    /// <summary>Only the selected panel's button answers to the gamepad, and only when it is affordable.</summary>
    protected void DrawBuyButton(CurrencyType currency, int price, bool isSelected)
    {
        bool isAffordable = CurrencyController.HasAmount(currency, price);
        upgradesBuyButtonImage.Sprite = isAffordable ? upgradesBuyButtonActiveSprite : upgradesBuyButtonDisableSprite;
        upgradesBuyButtonText.Text = CurrencyHelper.Format(price);
        GamepadButton.SetFocus(isAffordable && isSelected);
    }
}
