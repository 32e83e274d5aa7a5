namespace Tarvolen.Varnholt;

/// <summary>The saved progress on one character.</summary>
public sealed class CharacterSave : ISaveObject
{
    public int UpgradeLevel;

    public void Flush() { }
}
