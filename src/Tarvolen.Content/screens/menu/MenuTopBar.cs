using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The player's power and coins, which stay in view while the menu's pages come and go.</summary>
internal static class MenuTopBar
{
    public const float ROW_Y = -100;

    public static void Build(UIController ui)
    {
        UIRect safeArea = ui.AddBox("Top Bar").Fill(), column = safeArea.AddColumn();
        ui.notchSaveArea.safePanels = [.. ui.notchSaveArea.safePanels, safeArea];

        Image power = column.AddCounter(Icons.Power, 210, out Label powerText).At(Anchor.Top, -10, ROW_Y);
        power.Entity.Add<AlphaGroup>();
        power.Entity.Add(new UIGeneralPowerIndicator
        {
            // It reads the selected character and weapon, which the menu's controller sets up.
            ExecutionOrder = MenuScene.CONTROLLER_ORDER + 1,
            text = powerText,
            arrowImage = power.AddIcon(Icons.Upgrade, 72).At(Anchor.BottomRight, -10, -6),
        });

        Image coins = column.AddCounter(Icons.Coin, 240, out Label coinsText).At(Anchor.Top, 266, ROW_Y);
        coins.Entity.Add(new CurrencyUIPanelSimple { text = coinsText, icon = coins.Transform.GetChild(0).Entity.Require<Image>() });
    }
}
