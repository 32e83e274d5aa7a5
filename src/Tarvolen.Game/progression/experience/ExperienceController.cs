namespace Tarvolen.Varnholt;

/// <summary>Banks the experience of completed levels and turns it into experience levels. Its state outlives the scene.</summary>
public sealed class ExperienceController : Component
{
    internal static readonly AskedName FLOATING_TEXT = new(NameRegistry.FloatingText, "Stars", PlayScenes.GAME);
    private static readonly Vector3 FLOATING_TEXT_OFFSET = new(3, 6, 0);

    private static ExperienceDatabase database = null!;
    private static ExperienceSave save = null!;

    public static event SimpleIntCallback? ExperienceGained;
    public static event SimpleCallback? LevelIncreased;

    public static int CurrentLevel
    {
        get => save.CurrentLevel;
        set => save.CurrentLevel = value;
    }

    public static int ExperiencePoints
    {
        get => save.CurrentExperiencePoints;
        set => save.CurrentExperiencePoints = value;
    }

    public static int CollectedExperiencePoints
    {
        get => save.CollectedExperiencePoints;
        set => save.CollectedExperiencePoints = value;
    }

    public static ExperienceLevelData CurrentLevelData => database.GetDataForLevel(CurrentLevel);

    public static ExperienceLevelData NextLevelData => database.GetDataForLevel(CurrentLevel + 1);

    public void Init(ExperienceDatabase database)
    {
        ExperienceController.database = database;
        save = SaveController.GetSaveObject<ExperienceSave>(ExperienceSave.KEY)!;
        database.Init();

        // Levels go on past the end of the table, so only the lower end can be wrong.
        CurrentLevel = SavedIndex.Nearest(CurrentLevel, int.MaxValue, "experience level", first: 1);
    }

    public static int GetXpPointsRequiredForLevel(int level) => database.GetDataForLevel(level).ExperienceRequired;

    /// <summary>Banks points for the next <see cref="ApplyExperience"/>.</summary>
    public static void GainExperience(int amount)
    {
        CollectedExperiencePoints += amount;
        FloatingTextController.SpawnFloatingText(FLOATING_TEXT.Hash, $"+{amount}", CharacterBehaviour.PlayerTransform.Position + FLOATING_TEXT_OFFSET);
    }

    /// <summary>Applies the banked points. At most one level is gained; a surplus counts at the next call.</summary>
    public static void ApplyExperience()
    {
        int applied = CollectedExperiencePoints;
        if (applied <= 0)
            return;

        ExperiencePoints += applied;
        CollectedExperiencePoints = 0;

        if (ExperiencePoints >= NextLevelData.ExperienceRequired)
        {
            CurrentLevel++;
            LevelIncreased?.Invoke();
        }

        ExperienceGained?.Invoke(applied);
    }

    /// <summary>A development aid: jumps to the start of a level.</summary>
    public static void SetLevelDev(int level)
    {
        CurrentLevel = level;
        ExperiencePoints = GetXpPointsRequiredForLevel(level);
        LevelIncreased?.Invoke();
    }
}
