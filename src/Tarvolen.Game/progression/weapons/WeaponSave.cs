namespace Tarvolen.Varnholt;

/// <summary>The saved progress on one weapon.</summary>
public sealed class WeaponSave : ISaveObject
{
    /// <summary>Followed by the weapon's id.</summary>
    public const string KEY_PREFIX = "Weapon_";

    public int CardsAmount;
    public int UpgradeLevel;

    public void Flush() { }
}
