/*
 * Shows a pooled-style note in two layers of motion: tweens move, scale and fade the container in
 * local space, while the component's own Transform can be pinned to a target in world space.
 * Activate starts the three tweens, and the end of the move tween finishes the note.
 */
namespace Tarvolen;

/// <summary>A note with an icon that rises and fades, if need be pinned to something that moves.</summary>
public class FloatingTextUpgradesBehavior : FloatingTextBaseBehavior
{
    internal Transform containerTransform = null!;
    internal AlphaGroup containerCanvasGroup = null!;
    internal Image iconImage = null!;
    internal Label floatingText = null!;
    internal Vector3 offset;
    internal float time;
    internal Ease.Type easing;
    internal float scaleTime;
    internal Curve scaleAnimationCurve = null!;
    internal float fadeTime;
    internal Ease.Type fadeEasing;

    private Transform? targetTransform;
    private Vector3 targetOffset;

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        // Activate drops any earlier target, so FixToTarget has to be called after it, not before.
        targetTransform = null;
        Write(floatingText, text, color);

        containerCanvasGroup.Alpha = 1;
        containerCanvasGroup.DOFade(0, fadeTime).SetEasing(fadeEasing);
        containerTransform.LocalScale = Vector3.Zero;
        containerTransform.DOScale(scaleMultiplier, scaleTime).SetCurveEasing(scaleAnimationCurve);
        containerTransform.LocalPosition = Vector3.Zero;
        // This tween alone ends the note: a fadeTime or scaleTime longer than time is cut short.
        containerTransform.DOLocalMove(offset, time).SetEasing(easing).OnComplete(() =>
        {
            Transform.SetParent(null);
            Finish();
        });
    }

    public void SetIconAndColor(Sprite icon, Color color)
    {
        iconImage.Sprite = icon;
        iconImage.Color = color;
        floatingText.Color = color;
    }

    /// <summary>Follows a target until the next <see cref="Activate"/>.</summary>
    public void FixToTarget(Transform target, Vector3 offset) => (targetTransform, targetOffset) = (target, offset);

    /// <summary>
    /// Runs after the frame's updates, so the note takes the position the target has reached by
    /// then.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (targetTransform.Exists())
            Transform.Position = targetTransform.Position + targetOffset;
    }
}
