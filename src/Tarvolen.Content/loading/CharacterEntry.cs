using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>A character as it is written in the data: its figures. Templates and pictures follow from its model.</summary>
internal sealed class CharacterEntry
{
    // High enough to leave the muzzle in view when the hero aims up the screen.
    private const float HEALTH_BAR_HEIGHT = 4.1f;

    // Helmets and crests make each stage a little taller.
    private const float GROWTH_PER_STAGE = 0.15f;

    public string id = null!;
    public string name = null!;
    public HeroKind model = HeroKind.Ranger;
    public int requiredLevel = 1;
    public float runSpeed = 0;
    public float aimingSpeed = 0;
    public Level[] levels = null!;

    public CharacterData Expand() => new()
    {
        id = id,
        characterName = name,
        requiredLevel = requiredLevel,
        previewSprite = Pictures.Hero(model, 0),
        lockedSprite = Pictures.HeroSilhouette(model, 0),
        dropPrefab = DropTemplates.Character($"{name} Drop", parent => HeroModels.Build(model, 0, parent)),
        stages = [.. Enumerable.Range(0, HeroModels.STAGES).Select(ExpandStage)],
        upgrades = [.. levels.Select(ExpandLevel)],
    };

    private CharacterStageData ExpandStage(int stage) => new()
    {
        previewSprite = Pictures.Hero(model, stage),
        lockedSprite = Pictures.HeroSilhouette(model, stage),
        prefab = HeroTemplates.Create(model, stage, runSpeed, aimingSpeed),
        healthBarOffset = Vector3.UnitY * (HEALTH_BAR_HEIGHT + GROWTH_PER_STAGE * stage),
    };

    private CharacterUpgrade ExpandLevel(Level level, int index) => new()
    {
        price = level.price,
        changeStage = level.evolves,
        stageIndex = level.evolves ? levels.Take(index + 1).Count(earlier => earlier.evolves) : -1,
        stats = new CharacterStats
        {
            health = level.health,
            bulletDamageMultiplier = level.damageMultiplier,
            power = level.power,
            keyUpgradeNumber = level.keyUpgrade,
        },
    };

    /// <summary>One row of the upgrade table.</summary>
    internal sealed class Level
    {
        public int price = 0;
        public int power = 0;
        public int health = 0;
        public float damageMultiplier = 1;
        public int keyUpgrade = -1;

        /// <summary>Whether the character takes on its next look at this level.</summary>
        public bool evolves = false;
    }
}
