/*
 * Groups the sprites, prefab and health bar offset of one look, which CharacterData picks through
 * an upgrade's StageIndex.
 */
namespace Tarvolen.Varnholt;

/// <summary>One look of a character.</summary>
public sealed class CharacterStageData
{
    internal Sprite previewSprite = null!;
    internal Sprite lockedSprite = null!;
    internal Template prefab = null!;
    internal Vector3 healthBarOffset;

    public Sprite PreviewSprite => previewSprite;
    public Sprite LockedSprite => lockedSprite;
    public Template Prefab => prefab;
    public Vector3 HealthBarOffset => healthBarOffset;
}
