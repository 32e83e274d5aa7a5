/*
 * Builds one panel per weapon and keeps them up to date. Weapon events are followed from Init
 * until the page is destroyed, even while it is hidden, whereas the base page follows money only
 * while shown. Any weapon event redraws the whole row, not just the weapon concerned.
 */
namespace Tarvolen.Varnholt;

/// <summary>The page on which weapons are chosen and upgraded.</summary>
public sealed class UIWeaponPage : UIUpgradesAbstractPage<WeaponPanelUI, WeaponData>
{
    protected override int SelectedIndex => Math.Max(WeaponsController.SelectedWeaponIndex, 0);

    public override void Init()
    {
        base.Init();
        for (int i = 0; i < WeaponsController.Weapons.Length; i++)
            AddNewPanel().Init(WeaponsController.Weapons[i], i);

        WeaponsController.WeaponUnlocked += OnWeaponUnlocked;
        WeaponsController.WeaponUpgraded += UpdateUI;
    }

    public override void PlayShowAnimation()
    {
        base.PlayShowAnimation();
        // Catches up with money that changed while the page was hidden and not listening.
        UpdateUI();
    }

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        // There is no slide out here, so the page is closed at once.
        UIController.OnPageClosed(this);
    }

    public override WeaponPanelUI? GetPanel(WeaponData weapon) => itemPanels.Find(panel => panel.Data == weapon);

    public bool IsAnyActionAvailable() => itemPanels.Exists(panel => panel.IsNextUpgradeCanBePurchased());

    public void UpdateUI() => itemPanels.ForEach(panel => panel.UpdateUI());

    protected override void EnableGamepadButtonTag() => UIGamepadButton.EnableTag(UIGamepadButtonTag.Weapons);

    protected override void HidePage(SimpleCallback onFinish) => UIController.HidePage<UIWeaponPage>(onFinish);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WeaponsController.WeaponUnlocked -= OnWeaponUnlocked;
        WeaponsController.WeaponUpgraded -= UpdateUI;
    }

    private void OnWeaponUnlocked(WeaponData weapon) => UpdateUI();
}
