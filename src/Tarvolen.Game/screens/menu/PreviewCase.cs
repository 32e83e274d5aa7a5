/*
 * Wraps one instantiated preview: the constructor finds and initialises its behaviour, which
 * LevelProgressionPanel then sets to active, complete or locked.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>One preview on the level strip.</summary>
public sealed class PreviewCase
{
    private readonly Entity gameObject;

    public PreviewCase(Entity gameObject, LevelTypeSettings levelTypeSettings)
    {
        this.gameObject = gameObject;
        LevelTypeSettings = levelTypeSettings;
        PreviewBehaviour = gameObject.Require<LevelPreviewBaseBehaviour>();
        PreviewBehaviour.Init();
    }

    public LevelTypeSettings LevelTypeSettings { get; }

    public UIRect RectTransform => gameObject.Rect();

    public LevelPreviewBaseBehaviour PreviewBehaviour { get; }

    /// <summary>
    /// Only switches the entity off; it is not destroyed here.
    /// </summary>
    public void Reset() => gameObject.SetActive(false);
}
