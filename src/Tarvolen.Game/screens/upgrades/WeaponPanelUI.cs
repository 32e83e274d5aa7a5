/*
 * Shows one weapon and sells its upgrades. Init binds the panel to its weapon, and from then on a
 * change of selection or a call from the page leads to UpdateUI, which draws either the locked or
 * the unlocked state. A purchase goes through UpgradeButton, which checks, selects, charges and
 * then raises the level.
 */
namespace Tarvolen.Varnholt;

/// <summary>One weapon on the weapon page: its cards while it is locked, then its level and the price of the next.</summary>
public sealed class WeaponPanelUI : UIUpgradeAbstractPanel
{
    internal Label weaponName = null!;
    internal Image weaponImage = null!;
    internal Image weaponBackImage = null!;
    internal Label rarityText = null!;
    internal Entity lockedStateObject = null!;
    internal SlicedFilledImage cardsFillImage = null!;
    internal Label cardsAmountText = null!;
    internal Entity upgradeStateObject = null!;
    internal Label levelText = null!;
    internal Label upgradePriceText = null!;
    internal Image upgradeCurrencyImage = null!;

    // These have no effect: a weapon shows its level as a number, not as a row of marks.
    internal Color upgradeStateActiveColor = Color.White;
    internal Color upgradeStateUnactiveColor = Color.White;
    internal Image[] upgradesStatesImages = [];

    public WeaponData Data { get; set; } = null!;

    /// <summary>
    /// The weapon's place in WeaponsController.Weapons, used both to compare with the selection and
    /// to make one.
    /// </summary>
    public int WeaponIndex { get; private set; }

    public override bool IsUnlocked => WeaponsController.IsWeaponUnlocked(Data);

    private bool IsSelected => WeaponIndex == WeaponsController.SelectedWeaponIndex;

    public void Init(WeaponData weapon, int weaponIndex)
    {
        Data = weapon;
        WeaponIndex = weaponIndex;

        RarityData rarity = weapon.RarityData;
        weaponName.Text = weapon.WeaponName;
        weaponImage.Sprite = weapon.Icon;
        weaponBackImage.Color = rarity.MainColor;
        rarityText.Text = rarity.Name;
        rarityText.Color = rarity.TextColor;

        // Draws the whole panel, so the weapon and its index must be set by now.
        UpdateSelectionState();
        WeaponsController.NewWeaponSelected += UpdateSelectionState;
    }

    /// <summary>
    /// False for a locked weapon, for one with no further level, and for a price that cannot be
    /// paid.
    /// </summary>
    public bool IsNextUpgradeCanBePurchased() => IsUnlocked && Data.GetNextUpgrade() is { } next && CurrencyController.HasAmount(next.CurrencyType, next.Price);

    public void UpdateUI()
    {
        lockedStateObject.SetActive(!IsUnlocked);
        upgradeStateObject.SetActive(IsUnlocked);
        powerObject.SetActive(IsUnlocked);
        powerText.Entity.SetActive(IsUnlocked);

        if (IsUnlocked)
            UpdateUpgradeState();
        else
            UpdateLockedState();
    }

    /// <summary>
    /// Runs for the panel that loses the selection as well as for the one that gains it. The full
    /// redraw is needed because the buy button takes gamepad focus only on the selected panel.
    /// </summary>
    public void UpdateSelectionState()
    {
        selectionImage.Entity.SetActive(IsSelected);
        backgroundTransform.LocalScale = Vector3.One;
        UpdateUI();
    }

    public override void Select()
    {
        // Choosing the selected weapon again does nothing, not even a sound.
        if (!IsUnlocked || IsSelected)
            return;

        AudioController.PlayButtonSound();
        WeaponsController.SelectWeapon(WeaponIndex);
    }

    public void UpgradeButton()
    {
        if (!IsNextUpgradeCanBePurchased())
            return;

        // Read before the level rises, so that the charge is for the level being bought and not
        // the one after it.
        WeaponUpgrade next = Data.GetNextUpgrade()!;
        Select();
        CurrencyController.Substract(next.CurrencyType, next.Price);
        Data.Upgrade();
        AudioController.PlayButtonSound();
    }

    public void RedrawUpgradeElements()
    {
        levelText.Text = $"LEVEL {Data.UpgradeLevel}";
        ShowMaxedOut(Data.IsMaxUpgrade());
        RedrawUpgradeButton();
    }

    /// <summary>
    /// At the last level there is no price to draw; ShowMaxedOut has hidden the button by then.
    /// </summary>
    public override void RedrawUpgradeButton()
    {
        if (Data.GetNextUpgrade() is { } next)
            DrawBuyButton(next.CurrencyType, next.Price, IsSelected);
    }

    protected override void OnDisable() => WeaponsController.NewWeaponSelected -= UpdateSelectionState;

    private void UpdateLockedState()
    {
        // For a locked weapon the next upgrade's price is a number of cards. With a price of 20
        // and 5 cards the bar is a quarter full and the text reads 5/20. A locked weapon must
        // therefore have a next upgrade.
        int target = Data.GetNextUpgrade()!.Price;
        cardsFillImage.fillAmount = Maths.InverseLerp(0, target, Data.CardsAmount);
        cardsAmountText.Text = $"{Data.CardsAmount}/{target}";
    }

    private void UpdateUpgradeState()
    {
        // Null at the last level, which swaps the price for a text and hides the currency icon.
        WeaponUpgrade? next = Data.GetNextUpgrade();
        upgradePriceText.Text = next?.Price.ToString() ?? "MAXED OUT";
        upgradeCurrencyImage.Entity.SetActive(next is not null);
        if (next is not null)
            upgradeCurrencyImage.Sprite = CurrencyController.GetCurrency(next.CurrencyType).Icon;

        WeaponUpgrade current = Data.GetCurrentUpgrade();
        // Each level can have its own picture; it replaces the icon from Init, which a locked
        // weapon keeps.
        weaponImage.Sprite = current.PreviewSprite;
        powerText.Text = current.Power.ToString();
        RedrawUpgradeElements();
    }
}
