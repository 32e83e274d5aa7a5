using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Spends the bot's coins from the main menu, on the weapon and the hero that will be the strongest for them.</summary>
internal sealed class Shopper(GameRun game, Menus menus, Pointer pointer)
{
    private const float PAUSE_AFTER_PURCHASE = 0.6f;

    // Like a person, the bot gives up a little power to try what it has just unlocked.
    private const int NOVELTY = 13;

    private int coins;

    public void Shop()
    {
        coins = CurrencyController.Get(CurrencyType.Coins);
        WeaponData weapon = Favourite(WeaponsController.Weapons.Where(WeaponsController.IsWeaponUnlocked), StepsOf);
        CharacterData hero = Favourite(CharactersController.GetDatabase().Characters.Where(hero => hero.IsUnlocked()), StepsOf);
        (int weaponUpgrades, int heroUpgrades) = SplitCoins(StepsOf(weapon), StepsOf(hero));

        if (weaponUpgrades > 0 || weapon != WeaponsController.GetCurrentWeapon())
        {
            UIWeaponPage page = menus.Open<MenuWeaponButton, UIWeaponPage>();
            WeaponPanelUI panel = page.GetPanel(weapon)!;
            Choose(panel, () => WeaponsController.GetCurrentWeapon() == weapon);
            Buy(panel.upgradesBuyButton, weaponUpgrades, () => weapon.UpgradeLevel);
            menus.Close(page.backButton);
        }

        if (heroUpgrades > 0 || !hero.IsSelected())
        {
            UICharactersPanel page = menus.Open<MenuCharacterButton, UICharactersPanel>();
            CharacterPanelUI panel = page.GetPanel(hero)!;
            Choose(panel, hero.IsSelected);
            Buy(panel.upgradesBuyButton, heroUpgrades, hero.GetCurrentUpgradeIndex);
            menus.Close(page.backButton);
        }
    }

    /// <summary>The upgrade that is owned, and then those that are left.</summary>
    private static Step[] StepsOf(WeaponData weapon) => [.. weapon.Upgrades[weapon.UpgradeLevel..].Select(upgrade => new Step(upgrade.Price, upgrade.Power))];

    private static Step[] StepsOf(CharacterData hero) =>
        [.. hero.Upgrades[hero.GetCurrentUpgradeIndex()..].Select(upgrade => new Step(upgrade.Price, upgrade.Stats.Power))];

    private T Favourite<T>(IEnumerable<T> oldestFirst, Func<T, Step[]> stepsOf) =>
        oldestFirst.Index().MaxBy(choice => Prospect(stepsOf(choice.Item)) + choice.Index * NOVELTY).Item;

    /// <summary>The power that all the coins would buy.</summary>
    private int Prospect(Step[] steps) => steps[SplitCoins(steps, []).First].Power;

    /// <summary>How many upgrades of each to buy, always taking the cheaper of the next two.</summary>
    private (int First, int Second) SplitCoins(Step[] first, Step[] second)
    {
        static int NextPrice(Step[] steps, int bought) => bought + 1 < steps.Length ? steps[bought + 1].Price : int.MaxValue;

        (int ofFirst, int ofSecond, int left) = (0, 0, coins);
        while (Math.Min(NextPrice(first, ofFirst), NextPrice(second, ofSecond)) is int price && price <= left)
        {
            left -= price;
            if (price == NextPrice(first, ofFirst))
                ofFirst++;
            else
                ofSecond++;
        }

        return (ofFirst, ofSecond);
    }

    private void Choose(UIUpgradeAbstractPanel panel, Func<bool> isSelected)
    {
        if (!isSelected())
            pointer.Click(panel);
        game.WaitFor("a panel to be selected", isSelected);
    }

    private void Buy(Button button, int count, Func<int> level)
    {
        for (int i = 0; i < count; i++)
        {
            int before = level();
            pointer.Click(button);
            game.WaitFor("an upgrade to be bought", () => level() > before);
            game.Wait(PAUSE_AFTER_PURCHASE);
        }
    }

    private readonly record struct Step(int Price, int Power);
}
