/*
 * Activate starts two tweens, one for scale and one for movement, and the movement decides the
 * lifetime: its end calls Finish, which deactivates the text and reports completion.
 */
namespace Tarvolen;

/// <summary>A text that grows along a curve while it drifts away.</summary>
public sealed class FloatingTextBehavior : FloatingTextBaseBehavior
{
    internal Vector3 offset;
    internal float time;
    internal Ease.Type easing;
    internal float scaleTime;
    internal Curve scaleAnimationCurve = null!;

    private Vector3 defaultScale;
    private TweenCase? scaleTween;
    private TweenCase? moveTween;

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(textRef, text, color);
        Transform.LocalScale = Vector3.Zero;
        scaleTween = Transform.DOScale(defaultScale * scaleMultiplier, scaleTime).SetCurveEasing(scaleAnimationCurve);
        // The end point is counted from the present position, so the text must be placed before
        // Activate.
        moveTween = Transform.DOMove(Transform.Position + offset, time).SetEasing(easing).OnComplete(Finish);
    }

    public void AddOnTimeReached(float time, SimpleCallback callback)
    {
        // Ignored unless a move is under way, so call it after Activate.
        if (moveTween is { IsActive: true })
            moveTween.OnTimeReached(time, callback);
    }

    public void SetText(string text) => textRef.Text = text;

    public void Reset()
    {
        scaleTween.KillActive();
        moveTween.KillActive();
    }

    /// <summary>
    /// Read once at creation, because Activate overwrites the scale; a reused text would otherwise
    /// build on its last size.
    /// </summary>
    protected override void OnCreate() => defaultScale = Transform.LocalScale;
}
