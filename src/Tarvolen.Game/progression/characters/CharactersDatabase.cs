namespace Tarvolen.Varnholt;

/// <summary>The character roster; after <see cref="Init"/> it is in the order of unlocking.</summary>
public sealed class CharactersDatabase
{
    internal CharacterData[] characters = [];

    public CharacterData[] Characters => characters;

    private int FirstLockedIndex => Array.FindIndex(characters, character => !character.IsUnlocked());

    public void Init()
    {
        characters = [.. characters.OrderBy(character => character.RequiredLevel)];
        foreach (CharacterData character in characters)
            character.Init();
    }

    public CharacterData GetDefaultCharacter() => characters[0];

    public CharacterData? GetCharacter(string characterID) => Array.Find(characters, character => character.ID == characterID);

    /// <summary>The character before the next one to unlock; null when all are unlocked.</summary>
    public CharacterData? GetLastUnlockedCharacter() => FirstLockedIndex is >= 0 and int locked ? characters[Math.Max(locked - 1, 0)] : null;

    public CharacterData? GetNextCharacterToUnlock() => FirstLockedIndex is >= 0 and int locked ? characters[locked] : null;
}
