namespace Tarvolen.Varnholt;

/// <summary>The saved progress on one character.</summary>
public sealed class CharacterSave : ISaveObject
{
    /// <summary>Followed by the character's id.</summary>
    public const string KEY_PREFIX = "Character_";

    public int UpgradeLevel;

    public void Flush() { }
}
