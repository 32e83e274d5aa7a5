using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>
/// A character as it is written in the data: its model, speeds and upgrade table. The upgrades are read as they are; templates,
/// pictures and the look of each upgrade follow from the model.
/// </summary>
internal sealed class CharacterForm
{
    /// <summary>The members of an upgrade that follow from the table, and which the data does not write.</summary>
    public static readonly string[] DERIVED = ["stageIndex"];

    // High enough to leave the muzzle in view when the hero aims up the screen.
    private const float HEALTH_BAR_HEIGHT = 4.1f;

    // Helmets and crests make each stage a little taller.
    private const float GROWTH_PER_STAGE = 0.15f;

    internal string id = null!;
    internal string name = null!;
    internal HeroKind model = HeroKind.Ranger;
    internal int requiredLevel = 1;
    internal float runSpeed = 0;
    internal float aimingSpeed = 0;
    internal CharacterUpgrade[] levels = null!;

    public CharacterData Expand()
    {
        // Each upgrade that changes the look moves on to the next stage.
        int stage = 0;
        foreach (CharacterUpgrade level in levels)
            level.stageIndex = level.changeStage ? ++stage : -1;

        return new CharacterData
        {
            id = id,
            characterName = name,
            requiredLevel = requiredLevel,
            previewSprite = Pictures.Hero(model, 0),
            lockedSprite = Pictures.HeroSilhouette(model, 0),
            dropPrefab = DropTemplates.Character($"{name} Drop", parent => HeroModels.Build(model, 0, parent)),
            stages = [.. Enumerable.Range(0, HeroModels.STAGES).Select(ExpandStage)],
            upgrades = levels,
        };
    }

    private CharacterStageData ExpandStage(int stage) => new()
    {
        previewSprite = Pictures.Hero(model, stage),
        lockedSprite = Pictures.HeroSilhouette(model, stage),
        prefab = HeroTemplates.Create(model, stage, runSpeed, aimingSpeed),
        healthBarOffset = Vector3.UnitY * (HEALTH_BAR_HEIGHT + GROWTH_PER_STAGE * stage),
    };
}
