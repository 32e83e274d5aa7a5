/*
 * Keeps the current difficulty in static state that the rest of the game can read without an
 * instance. Init stores the database and subscribes to character and weapon events; each of them
 * leads to UpdateDifficulty, which compares the level's expected power with the player's, picks a
 * preset and raises BalanceUpdated. OnDestroy unsubscribes and resets the figures.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>Picks a difficulty preset from the gap between the power that the level expects and the player's.</summary>
public sealed class BalanceController : Component
{
    /// <summary>
    /// A float, so that the gap is divided with its fraction and then rounded.
    /// </summary>
    private const float POWER_PER_UPGRADE = 6;

    private static readonly DifficultySettings DEFAULT_DIFFICULTY = new("Default");

    private static BalanceDatabase database = null!;

    private BalanceDebugText? debugText;

    /// <summary>Raised after every choice; the flag asks listeners to highlight the change.</summary>
    public static event SimpleBoolCallback? BalanceUpdated;

    public static DifficultySettings CurrentDifficulty { get; private set; } = DEFAULT_DIFFICULTY;

    public static int PowerRequirement { get; private set; }

    /// <summary>The gap in upgrade steps; positive when the player is weaker than the level expects.</summary>
    public static int UpgradesDifference { get; private set; }

    public static int CurrentGeneralPower =>
        CharactersController.SelectedCharacter.GetCurrentUpgrade().Stats.Power + WeaponsController.GetCurrentWeapon().GetCurrentUpgrade().Power;

    public void Init(BalanceDatabase database)
    {
        // Has to precede UpdateDifficulty, which reads the static database.
        BalanceController.database = database;

        CharactersController.OnCharacterUpgradedEvent += OnCharacterUpgraded;
        CharactersController.OnCharacterSelectedEvent += OnCharacterSelected;
        WeaponsController.WeaponUpgraded += OnWeaponUpgraded;
        WeaponsController.NewWeaponSelected += OnWeaponSelected;
        UpdateDifficulty(highlight: false);

        // Created after the first choice, because the overlay draws the figures as soon as it
        // exists.
        if (database.ShowDebugText)
            debugText = BalanceDebugText.Create();
    }

    /// <summary>
    /// Handlers pass true for an upgrade and false for a mere change of selection. The handlers
    /// cover the player's side only, so a change of level needs its own call.
    /// </summary>
    public static void UpdateDifficulty(bool highlight)
    {
        LevelData? level = LevelController.CurrentLevelData;
        // Without a level or presets, or with difficulty ignored, the default preset applies and
        // no gap is computed.
        if (level is null || database.DifficultyPresets is not [_, ..] presets || database.IgnoreDifficulty)
        {
            CurrentDifficulty = DEFAULT_DIFFICULTY;
            PowerRequirement = 1;
        }
        else
        {
            PowerRequirement = WeaponsController.GetCeilingKeyPower(level.RequiredUpg) + CharactersController.GetCeilingUpgradePower(level.RequiredUpg);
            // An expected power of 42 against 24 gives 18 / 6 = 3 steps; a stronger player gives a
            // negative number.
            UpgradesDifference = Maths.RoundToInt((PowerRequirement - CurrentGeneralPower) / POWER_PER_UPGRADE);

            List<DifficultySettings> ordered = [.. presets.OrderBy(preset => preset.UpgradeDifference)];
            // Each threshold is an exclusive upper bound, hence the sort. With thresholds 0, 2 and
            // 5, a gap of 2 or 3 picks 5, and a gap of 7 falls back to the last preset.
            CurrentDifficulty = ordered.Find(preset => preset.UpgradeDifference > UpgradesDifference) ?? ordered[^1];
        }

        BalanceUpdated?.Invoke(highlight);
    }

    protected override void OnDestroy()
    {
        // Static values outlive the component, so they are reset by hand.
        CurrentDifficulty = DEFAULT_DIFFICULTY;
        PowerRequirement = 1;
        UpgradesDifference = 0;

        CharactersController.OnCharacterUpgradedEvent -= OnCharacterUpgraded;
        CharactersController.OnCharacterSelectedEvent -= OnCharacterSelected;
        WeaponsController.WeaponUpgraded -= OnWeaponUpgraded;
        WeaponsController.NewWeaponSelected -= OnWeaponSelected;

        if (debugText.Exists())
            debugText.Entity.Destroy();
    }

    private static void OnCharacterUpgraded(CharacterData character) => UpdateDifficulty(highlight: true);

    private static void OnCharacterSelected(CharacterData character) => UpdateDifficulty(highlight: false);

    private static void OnWeaponUpgraded() => UpdateDifficulty(highlight: true);

    private static void OnWeaponSelected() => UpdateDifficulty(highlight: false);
}
