/*
 * Grows a label from nothing to its authored scale while it drifts by an offset. The end of the
 * drift, not of the growth, deactivates the entity.
 */
namespace Tarvolen.Varnholt;

/// <summary>A text in its authored colour that grows and drifts away.</summary>
public sealed class FloatingTextFollowBehaviour : FloatingTextBaseBehavior
{
    internal Label floatingText = null!;
    internal Vector3 offset;
    internal float time;
    internal Ease.Type easing;
    internal float scaleTime;
    internal Ease.Type scaleEasing;

    private Vector3 defaultScale;

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        floatingText.Text = text;
        Transform.LocalScale = Vector3.Zero;
        Transform.DOScale(defaultScale * scaleMultiplier, scaleTime).SetEasing(scaleEasing);
        Transform.DOMove(Transform.Position + offset, time).SetEasing(easing).OnComplete(() => Entity.SetActive(false));
    }

    /// <summary>
    /// Read before Activate zeroes the scale, so each later activation still grows to the authored
    /// size.
    /// </summary>
    protected override void OnCreate() => defaultScale = Transform.LocalScale;
}
