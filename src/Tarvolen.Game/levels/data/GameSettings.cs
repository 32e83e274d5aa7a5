/*
 * Keeps the game's configuration in one object that code reaches through the static GetSettings,
 * which returns null until Init has run. Init publishes the object, indexes the level types, and
 * then hands the drop settings to Drop. The two lookups log an error and return null when nothing
 * matches, so callers must handle null. Unload empties the index and the drop registry.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>The game's settings: its databases, the player's template, and the rules for revival, chests and drops.</summary>
public sealed class GameSettings
{
    private static GameSettings settings = null!;

    internal LevelsDatabase levelsDatabase = null!;
    internal CharactersDatabase charactersDatabase = null!;
    internal WeaponDatabase weaponDatabase = null!;
    internal ExperienceDatabase experienceDatabase = null!;
    internal BalanceDatabase balanceDatabase = null!;
    internal EnemiesDatabase enemiesDatabase = null!;
    internal Template playerPrefab = null!;
    internal float invulnerabilityAfrerReviveDuration;
    internal bool useAttackButton;
    internal NavMeshData navMeshData = null!;
    internal Template backWallCollider = null!;
    internal ChestData[] chestData = [];
    internal DropableItemSettings dropSettings = null!;
    internal LevelTypeSettings[] levelTypes = [];
    internal Sprite defaultWorldSprite = null!;
    internal CurrencyPrice revivePrice = null!;

    /// <summary>
    /// Maps a level type to its position in levelTypes, so that array must keep its order after
    /// Init.
    /// </summary>
    private Dictionary<LevelType, int> levelTypesLink = [];

    public LevelsDatabase LevelsDatabase => levelsDatabase;

    public CharactersDatabase CharactersDatabase => charactersDatabase;

    public WeaponDatabase WeaponDatabase => weaponDatabase;

    public ExperienceDatabase ExperienceDatabase => experienceDatabase;

    public BalanceDatabase BalanceDatabase => balanceDatabase;

    public EnemiesDatabase EnemiesDatabase => enemiesDatabase;

    public Template PlayerPrefab => playerPrefab;

    /// <summary>Seconds; none when 0 or less.</summary>
    public float InvulnerabilityAfrerReviveDuration => invulnerabilityAfrerReviveDuration;

    /// <summary>Whether the player fires only while the attack button is held.</summary>
    public bool UseAttackButton => useAttackButton;

    public NavMeshData NavMeshData => navMeshData;

    public Template BackWallCollider => backWallCollider;

    public Sprite DefaultWorldSprite => defaultWorldSprite;

    /// <summary>What a revival costs when ads are off.</summary>
    public CurrencyPrice RevivePrice => revivePrice;

    public static GameSettings GetSettings() => settings;

    public void Init()
    {
        settings = this;

        // A fresh map lets Init run again without reporting each type as a duplicate of itself.
        levelTypesLink = [];
        for (int i = 0; i < levelTypes.Length; i++)
        {
            // The first entry of a type wins. With Default, Boss, Default the map holds Default at
            // 0 and Boss at 1, and the third entry is logged and not initialised.
            if (levelTypesLink.TryAdd(levelTypes[i].LevelType, i))
                levelTypes[i].Init();
            else
                Log.Error($"[Levels]: Duplicate is found - {levelTypes[i].LevelType}");
        }

        // Drop.Init reads CurrencyController.Currencies, so the currencies must be set up earlier.
        // It appends to a registry where the first item of a kind wins, so Unload must come before
        // another Init for new drop items to take effect.
        Drop.Init(dropSettings);
        foreach (ChestData chest in chestData)
            chest.Init();
    }

    public void Unload()
    {
        foreach (LevelTypeSettings levelType in levelTypes)
            levelType.Unload();
        levelTypesLink.Clear();

        foreach (ChestData chest in chestData)
            chest.Unload();
        Drop.Unload();
    }

    public LevelTypeSettings? GetLevelSettings(LevelType levelType)
    {
        // Only Init fills the map, so before it runs, or after Unload, this lookup reports each
        // type as missing.
        if (levelTypesLink.TryGetValue(levelType, out int index))
            return levelTypes[index];

        Log.Error($"[Levels]: Level with type '{levelType}' is missing");
        return null;
    }

    public ChestData? GetChestData(LevelChestType chestType)
    {
        // Scans the array, so it works without Init. When two entries share a type, the earlier
        // one is returned and nothing is logged.
        ChestData? found = Array.Find(chestData, chest => chest.Type == chestType);
        if (found is null)
            Log.Error($"[Level]: Chest preset with type {chestType} is missing!");
        return found;
    }
}
