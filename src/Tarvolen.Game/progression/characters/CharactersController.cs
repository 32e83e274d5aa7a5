/*
 * Holds the player's choice of character in static state, which Init fills and OnDestroy clears,
 * so the roster lookups and SelectCharacter need Init to have run in the current scene. Init
 * prepares the roster, builds the power scale from the upgrades of all characters and restores the
 * saved choice. SelectCharacter then changes that choice, records it in the save, refreshes the
 * player's character if there is one and tells the subscribers. Upgrades are only relayed here, as
 * a sound and an event.
 */
namespace Tarvolen.Varnholt;

/// <summary>Selects and upgrades characters. Its state, subscriptions included, ends with the scene.</summary>
public sealed class CharactersController : Component
{
    private static CharactersDatabase database = null!;
    private static CharacterGlobalSave characterSave = null!;
    private static List<CharacterStats> keyUpgrades = [];

    public delegate void CharacterCallback(CharacterData character);

    public static event CharacterCallback? OnCharacterSelectedEvent;
    public static event CharacterCallback? OnCharacterUpgradedEvent;

    public static int BasePower { get; private set; }

    public static CharacterData SelectedCharacter { get; private set; } = null!;

    public static CharacterData? LastUnlockedCharacter => database.GetLastUnlockedCharacter();

    public static CharacterData? NextCharacterToUnlock => database.GetNextCharacterToUnlock();

    /// <summary>Needs the experience level, so <see cref="ExperienceController.Init"/> must have run in this or an earlier scene.</summary>
    public void Init(CharactersDatabase database)
    {
        CharactersController.database = database;
        // Sorts the roster by required level, so it has to come before GetDefaultCharacter, which
        // takes the first entry.
        database.Init();
        characterSave = SaveController.GetSaveObject<CharacterGlobalSave>(CharacterGlobalSave.KEY)!;

        // Flattens the upgrades of the whole roster into one list, so the scale does not depend on
        // which character is selected.
        keyUpgrades = KeyUpgradeScale.Sort(database.Characters.SelectMany(character => character.Upgrades, (_, upgrade) => upgrade.Stats));
        BasePower = KeyUpgradeScale.BasePower(keyUpgrades);

        CharacterData? saved = GetCharacter(characterSave.SelectedCharacterID);
        // An unknown ID gives null, which counts as locked, so a missing and a locked choice both
        // end at the default character.
        SelectedCharacter = IsCharacterUnlocked(saved) ? saved! : database.GetDefaultCharacter();
    }

    public static CharactersDatabase GetDatabase() => database;

    public static CharacterData? GetCharacter(string characterID) => database.GetCharacter(characterID);

    public static bool IsCharacterUnlocked(CharacterData? character) => character is not null && character.IsUnlocked();

    /// <summary>
    /// Gives -1 for a character that is not in the roster; the index follows the order of
    /// unlocking.
    /// </summary>
    public static int GetCharacterIndex(CharacterData character) => Array.IndexOf(database.Characters, character);

    public static int GetCeilingUpgradePower(int currentKeyUpgrade) => KeyUpgradeScale.PowerAt(keyUpgrades, currentKeyUpgrade);

    /// <summary>Does not check that the character is unlocked.</summary>
    public static void SelectCharacter(CharacterData? character)
    {
        // Choosing the current character again costs no save and raises no event.
        if (character is null || character == SelectedCharacter)
            return;

        SelectedCharacter = character;
        characterSave.SelectedCharacterID = character.ID;
        SaveController.SaveAtNextFrame();

        CharacterBehaviour player = CharacterBehaviour.GetBehaviour();
        if (player.Exists())
        {
            // Stats come from the current upgrade and the model from the current stage, so both
            // have to be applied.
            player.SetStats(character.GetCurrentUpgrade().Stats);
            player.SetGraphics(character.GetCurrentStage().Prefab, playParticle: false, playAnimation: false);
        }

        OnCharacterSelectedEvent?.Invoke(character);
    }

    public static void OnCharacterUpgraded(CharacterData character)
    {
        AudioController.PlaySound(AudioController.AudioClips.upgrade);
        OnCharacterUpgradedEvent?.Invoke(character);
    }

    protected override void OnDestroy()
    {
        BasePower = 0;
        SelectedCharacter = null!;
        characterSave = null!;
        database = null!;
        keyUpgrades = [];
        // A static event would otherwise go on holding the subscribers of the scene that has
        // ended.
        OnCharacterSelectedEvent = null;
        OnCharacterUpgradedEvent = null;
    }
}
