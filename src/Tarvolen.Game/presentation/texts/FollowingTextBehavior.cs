/*
 * Places itself at a target's position plus an offset on each frame, after Activate has set the
 * target and started the scale-in. A target that no longer exists leaves the text where it was.
 */
namespace Tarvolen;

/// <summary>A text that stays with a target until it is unloaded.</summary>
public sealed class FollowingTextBehavior : FloatingTextBaseBehavior
{
    internal Label floatingText = null!;
    internal float scaleTime;
    internal Curve scaleAnimationCurve = null!;

    private Vector3 defaultScale;
    private Transform? followTransform;
    private Vector3 followOffset;

    public void Activate(Transform followTransform, Vector3 followOffset)
    {
        this.followTransform = followTransform;
        this.followOffset = followOffset;
        Transform.LocalScale = Vector3.Zero;
        Transform.DOScale(defaultScale, scaleTime).SetCurveEasing(scaleAnimationCurve);
    }

    /// <summary>
    /// Only ends the following; hiding or releasing the text is left to the caller.
    /// </summary>
    public void Unload() => followTransform = null;

    /// <summary>
    /// Taken before Activate sets the scale to zero, since it is the size the tween returns to.
    /// </summary>
    protected override void OnCreate() => defaultScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (followTransform.Exists())
            Transform.Position = followTransform.Position + followOffset;
    }
}
