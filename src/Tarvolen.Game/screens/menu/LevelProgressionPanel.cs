/*
 * Builds one preview for each level of the saved world and fades the whole strip in and out. Init
 * must run first, as it fetches the settings, the levels database, the save and the alpha group
 * that the rest reads. LoadPanel then rebuilds the previews from the save through CreatePreview,
 * while Show and Hide only fade the strip and load nothing.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>The strip of the current world's levels, between its picture and the next world's.</summary>
public sealed class LevelProgressionPanel : Component
{
    private const float FADE_DURATION = 0.3f;

    internal Transform levelPreviewContainer = null!;
    internal Entity currentWorldObject = null!;
    internal Image currentWorldImage = null!;
    internal Entity nextWorldObject = null!;
    internal Image nextWorldImage = null!;
    internal UIRect arrowRectTransform = null!;

    private LevelsDatabase levelsDatabase = null!;
    private GameSettings levelSettings = null!;
    private PreviewCase[] previewCases = [];
    private AlphaGroup canvasGroup = null!;
    private LevelSave levelSave = null!;
    private TweenCase? fadeTweenCase;

    public void Init()
    {
        canvasGroup = Entity.Require<AlphaGroup>();
        levelSettings = GameSettings.GetSettings();
        levelsDatabase = levelSettings.LevelsDatabase;
        levelSave = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
    }

    public void LoadPanel()
    {
        foreach (PreviewCase previewCase in previewCases)
            previewCase.Reset();
        // The arrow may still sit under an old preview that was just switched off, so it returns
        // to the panel before new previews are made.
        arrowRectTransform.SetParent(Transform);

        Entity.SetActive(levelsDatabase.GetWorldsAmount() > 0);
        if (!Entity.IsActive)
            return;

        // The database wraps round, so a world always has a next one.
        WorldData world = levelsDatabase.GetWorld(levelSave.WorldIndex);
        currentWorldImage.Sprite = PictureOf(world);
        nextWorldImage.Sprite = PictureOf(levelsDatabase.GetWorld(levelSave.WorldIndex + 1));
        nextWorldObject.SetActive(true);

        previewCases = [.. world.Levels.Select(CreatePreview)];
        // Moved last only after the previews exist, as each new instance joins the container and
        // could otherwise come after it.
        nextWorldObject.Transform.SetAsLastSibling();
    }

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    private Sprite PictureOf(WorldData world) => world.PreviewSprite ?? levelSettings.DefaultWorldSprite;

    private PreviewCase CreatePreview(LevelData level, int index)
    {
        LevelTypeSettings typeSettings = levelSettings.GetLevelSettings(level.Type)!;
        Entity instance = typeSettings.PreviewObject.Instantiate(levelPreviewContainer);
        instance.Transform.ResetLocal();

        var previewCase = new PreviewCase(instance, typeSettings);
        // With LevelIndex 2, levels 0 and 1 show as complete, 2 is active and takes the arrow, and
        // 3 onwards are locked.
        if (index == levelSave.LevelIndex)
        {
            previewCase.PreviewBehaviour.Activate(animate: true);
            arrowRectTransform.SetParent(previewCase.RectTransform);
            arrowRectTransform.ResetLocal();
        }
        else if (index < levelSave.LevelIndex)
        {
            previewCase.PreviewBehaviour.Complete();
        }
        else
        {
            previewCase.PreviewBehaviour.Lock();
        }

        return previewCase;
    }

    private void FadeTo(float alpha)
    {
        // A fade still running is stopped first, or Show right after Hide would leave two tweens
        // driving the same alpha.
        fadeTweenCase.KillActive();
        fadeTweenCase = canvasGroup.DOFade(alpha, FADE_DURATION).SetEasing(Ease.Type.CircIn);
    }
}
