namespace Tarvolen.Varnholt;

/// <summary>The saved choice of weapon.</summary>
public sealed class GlobalWeaponsSave : ISaveObject
{
    public const string KEY = "weapon_save";

    public int selectedWeaponIndex;

    public void Flush() { }
}
