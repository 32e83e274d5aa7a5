/*
 * Joins a character's fixed tables with its saved upgrade level, which indexes the upgrades table.
 * Init must load the save before the current level, upgrade or stage is asked for.
 * UpgradeCharacter advances the level and reports it to CharactersController, while the look is
 * worked out from the upgrades on each request.
 */
namespace Tarvolen.Varnholt;

/// <summary>One playable character: its looks, its upgrade table and the player's progress on it.</summary>
public sealed class CharacterData
{
    internal string id = "";
    internal string characterName = "";
    internal int requiredLevel;
    internal Sprite previewSprite = null!;
    internal Sprite lockedSprite = null!;
    internal Template dropPrefab = null!;
    internal CharacterStageData[] stages = [];
    internal CharacterUpgrade[] upgrades = [];

    private CharacterSave save = null!;

    public string ID => id;
    public string CharacterName => characterName;
    public int RequiredLevel => requiredLevel;
    public Sprite PreviewSprite => previewSprite;
    public Sprite LockedSprite => lockedSprite;
    public Template DropPrefab => dropPrefab;
    public CharacterStageData[] Stages => stages;
    public CharacterUpgrade[] Upgrades => upgrades;
    public CharacterSave Save => save;

    /// <summary>
    /// Brings a saved level outside the table back to its nearest entry, so that GetCurrentUpgrade
    /// can index without a check. The table needs at least one upgrade, as the clamp throws on an
    /// empty range.
    /// </summary>
    public void Init()
    {
        save = SaveController.GetSaveObject<CharacterSave>(CharacterSave.KEY_PREFIX + id)!;
        save.UpgradeLevel = SavedIndex.Nearest(save.UpgradeLevel, upgrades.Length, $"level of character \"{id}\"");
    }

    public CharacterUpgrade GetUpgrade(int index) => upgrades[Math.Clamp(index, 0, upgrades.Length - 1)];

    public CharacterUpgrade GetCurrentUpgrade() => upgrades[save.UpgradeLevel];

    public int GetCurrentUpgradeIndex() => save.UpgradeLevel;

    public CharacterUpgrade? GetNextUpgrade() => IsMaxUpgrade() ? null : upgrades[save.UpgradeLevel + 1];

    public bool IsMaxUpgrade() => save.UpgradeLevel + 1 >= upgrades.Length;

    /// <summary>
    /// Does nothing at the last level. The price is not charged here, so the caller has to settle
    /// it.
    /// </summary>
    public void UpgradeCharacter()
    {
        if (IsMaxUpgrade())
            return;

        // Raised before the notification, so that whoever handles it reads the new level.
        save.UpgradeLevel++;
        SaveController.SaveAtNextFrame();
        CharactersController.OnCharacterUpgraded(this);
    }

    public CharacterStageData GetCurrentStage() => StageAt(save.UpgradeLevel);

    /// <summary>The look at the upgrade level <paramref name="index"/>.</summary>
    public CharacterStageData GetStage(int index) => StageAt(Math.Max(index, 0));

    /// <summary>The upgrade level at which the current look began; not an index into <see cref="Stages"/>.</summary>
    public int GetCurrentStageIndex() => Math.Max(LastStageChange(save.UpgradeLevel), 0);

    public bool IsSelected() => CharactersController.SelectedCharacter == this;

    public bool IsUnlocked() => ExperienceController.CurrentLevel >= requiredLevel;

    /// <summary>
    /// If levels 0 and 3 change the stage, to 0 and 1, level 4 finds change 3 and shows stages[1].
    /// With no change up to the level, stages[0] is used.
    /// </summary>
    private CharacterStageData StageAt(int level) => stages[LastStageChange(level) is >= 0 and int change ? upgrades[change].StageIndex : 0];

    /// <summary>
    /// Searches backwards from the level; one past the table counts as the last, and a negative one
    /// gives -1.
    /// </summary>
    private int LastStageChange(int level) =>
        level < 0 ? -1 : Array.FindLastIndex(upgrades, Math.Min(level, upgrades.Length - 1), upgrade => upgrade.ChangeStage);
}
