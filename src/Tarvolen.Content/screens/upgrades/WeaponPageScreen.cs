/*
 * Registers the weapon page with the UI and supplies the template for its panels. Build hands the
 * shared kit a new page and a template that wraps BuildPanel, and the kit stores that template on
 * the page. BuildPanel lays out one card and fills in the panel's references as it goes.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of the weapon page.</summary>
public static class WeaponPageScreen
{
    private static readonly Template panelTemplate = new("Weapon Panel", BuildPanel);

    public static void Build(UIController ui) => UpgradePageKit.Build(ui, new UIWeaponPage(), "WEAPONS", panelTemplate, UIGamepadButtonTag.Weapons);

    private static Entity BuildPanel()
    {
        var panel = new WeaponPanelUI();
        Button card = UpgradePageKit.AddCard(panel, out panel.weaponBackImage).OnClick(panel.Select);
        panel.weaponName = UpgradePageKit.AddTitle(card);
        panel.weaponImage = card.AddIcon(null, 310).At(Anchor.Top, 0, UpgradePageKit.PICTURE_Y - 14);
        // The tag hangs on the picture's well, which AddCard assigned through its out argument, so
        // this has to come after that call.
        panel.rarityText = panel.weaponBackImage.AddTag();
        UpgradePageKit.AddPower(panel, card);

        // Locked and Unlocked both fill the card, and the bar at 104 overlaps the buy button at
        // 108, so the two states must not be shown together.
        UIRect locked = card.AddBox("Locked").Fill();
        locked.AddIcon(Icons.Lock, 110).At(Anchor.Top, 0, -420);
        locked.AddLabel("COLLECT CARDS", 34, UiColors.Muted).Across(Anchor.Bottom, 186, 40, margin: 24);
        Image bar = locked.AddBar(UiColors.Blue, 290, 66, out panel.cardsFillImage).At(Anchor.Bottom, 18, 104);
        bar.AddIcon(Icons.Card, 100).At(Anchor.Left);
        panel.cardsAmountText = bar.AddLabel("", 42).Fill(40, 2, 10, 0);
        panel.lockedStateObject = locked.Entity;

        UIRect unlocked = card.AddBox("Unlocked").Fill();
        panel.levelText = unlocked.AddLabel("", 42, UiColors.Cyan).Across(Anchor.Bottom, 222, 50, margin: 24);
        panel.upgradeStateObject = unlocked.Entity;

        // The button shows the price itself, so the plain price text is seen only once it says that the weapon is maxed out.
        UpgradePageKit.AddBuyButton(
            panel, unlocked, UIGamepadButtonTag.Weapons, panel.UpgradeButton, out panel.upgradeCurrencyImage, out panel.upgradePriceText);
        return panel.Entity;
    }
}
