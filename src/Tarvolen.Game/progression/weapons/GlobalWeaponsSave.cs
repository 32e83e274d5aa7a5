namespace Tarvolen.Varnholt;

/// <summary>The saved choice of weapon.</summary>
public sealed class GlobalWeaponsSave : ISaveObject
{
    public int selectedWeaponIndex;

    public void Flush() { }
}
