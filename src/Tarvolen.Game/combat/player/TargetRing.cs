namespace Tarvolen.Varnholt;

/// <summary>The ring under the enemy that the player aims at.</summary>
internal sealed class TargetRing
{
    private const float POP_SCALE = 1.4f;
    private const float POP_DURATION = 0.2f;

    private static readonly Vector3 OUT_OF_SIGHT = new(0, 0, -999);

    private readonly Transform ring;
    private readonly Renderer renderer;
    private TweenCase? popCase;

    public TargetRing(Template prefab)
    {
        ring = prefab.Instantiate(OUT_OF_SIGHT, Quaternion.Identity).Transform;
        renderer = ring.Entity.Require<Renderer>();
    }

    public void ShowUnder(Transform enemy, float size)
    {
        popCase.KillActive();
        ring.Entity.SetActive(true);
        ring.SetParent(enemy);
        ring.LocalPosition = Vector3.Zero;
        ring.LocalScale = new Vector3(size * POP_SCALE);
        KeepFlat();
        popCase = ring.DOScale(size, POP_DURATION).SetEasing(Ease.Type.BackIn);
    }

    /// <summary>Also lets go of the enemy, which would otherwise take the ring with it when it is destroyed.</summary>
    public void Hide()
    {
        ring.Entity.SetActive(false);
        ring.SetParent(null);
    }

    public void KeepFlat() => ring.Rotation = Quaternion.Identity;

    public void SetColor(Color color) => renderer.Material.Color = color;
}
