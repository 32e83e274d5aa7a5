/*
 * Joins a weapon's fixed upgrade table to its saved level and cards. Init must run first, because
 * it loads the save that the level, the cards and the upgrade lookups read. Upgrade raises the
 * level, requests a save and then hands over to WeaponsController, which equips the gun and tells
 * the subscribers.
 */
namespace Tarvolen.Varnholt;

/// <summary>One weapon: its upgrade table and the player's progress on it. Level 0 is the locked state.</summary>
public sealed class WeaponData
{
    internal string id = "";
    internal string weaponName = "";
    internal Rarity rarity;
    internal Sprite icon = null!;
    internal Template dropPrefab = null!;
    internal WeaponUpgrade[] upgrades = [];

    private WeaponSave save = null!;

    public string ID => id;
    public string WeaponName => weaponName;
    public Rarity Rarity => rarity;
    public Sprite Icon => icon;
    public Template DropPrefab => dropPrefab;
    public WeaponUpgrade[] Upgrades => upgrades;
    public WeaponSave Save => save;
    public int UpgradeLevel => save.UpgradeLevel;
    public int CardsAmount => save.CardsAmount;
    public RarityData RarityData => WeaponsController.GetRarityData(rarity);

    public void Init()
    {
        save = SaveController.GetSaveObject<WeaponSave>(WeaponSave.KEY_PREFIX + id)!;
        // GetCurrentUpgrade uses the level as an index without clamping it, so the saved value is
        // checked against the table's length here.
        save.UpgradeLevel = SavedIndex.Nearest(save.UpgradeLevel, upgrades.Length, $"level of weapon \"{id}\"");
    }

    /// <summary>
    /// Clamps the index: with three upgrades, 5 gives the last one and -1 the first.
    /// </summary>
    public WeaponUpgrade GetUpgrade(int index) => upgrades[Math.Clamp(index, 0, upgrades.Length - 1)];

    public WeaponUpgrade GetCurrentUpgrade() => upgrades[UpgradeLevel];

    public int GetCurrentUpgradeIndex() => UpgradeLevel;

    public WeaponUpgrade? GetNextUpgrade() => IsMaxUpgrade() ? null : upgrades[UpgradeLevel + 1];

    /// <summary>
    /// With three upgrades the top level is 2, since 2 + 1 reaches the length.
    /// </summary>
    public bool IsMaxUpgrade() => UpgradeLevel + 1 >= upgrades.Length;

    public void Upgrade()
    {
        if (IsMaxUpgrade())
            return;

        save.UpgradeLevel++;
        SaveController.SaveAtNextFrame();
        WeaponsController.OnWeaponUpgraded(this);
    }
}
