namespace Tarvolen.Varnholt;

/// <summary>The saved progress on one weapon.</summary>
public sealed class WeaponSave : ISaveObject
{
    public int CardsAmount;
    public int UpgradeLevel;

    public void Flush() { }
}
