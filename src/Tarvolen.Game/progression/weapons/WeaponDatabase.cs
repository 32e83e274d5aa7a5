/*
 * Looks up weapons by id or index and rarities by value, with linear searches over two small
 * tables. A failed search logs an error and gives the first entry, so callers get no null but both
 * tables need at least one entry.
 */
namespace Tarvolen.Varnholt;

/// <summary>The weapon roster in display order, and the table of rarities.</summary>
public sealed class WeaponDatabase
{
    internal WeaponData[] weapons = [];
    internal RarityData[] raritySettings = [];

    public WeaponData[] Weapons => weapons;
    public RarityData[] RaritySettings => raritySettings;

    public WeaponData GetWeapon(string weaponID)
    {
        WeaponData? found = Array.Find(weapons, weapon => weapon.ID == weaponID);
        if (found is null)
            Log.Error($"Weapon with id (${weaponID}) can't be found");
        return found ?? weapons[0];
    }

    /// <summary>
    /// Wraps past the end: with five weapons, index 7 gives the one at 2. The index must not be
    /// negative.
    /// </summary>
    public WeaponData GetWeaponByIndex(int index) => weapons[index % weapons.Length];

    public RarityData GetRarityData(Rarity rarity)
    {
        RarityData? found = Array.Find(raritySettings, entry => entry.Rarity == rarity);
        if (found is null)
            Log.Error($"Rarity data of type: {rarity} is not found");
        return found ?? raritySettings[0];
    }
}
