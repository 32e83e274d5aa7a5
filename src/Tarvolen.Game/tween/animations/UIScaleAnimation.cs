/*
 * Animates the scale in two stages, to the overshoot and then to the final size, keeping the tween
 * so that the next call can kill it. Show and Hide first ask EndsAtOnce, which handles the missing
 * transform and the immediate case, and start the pop only if it returns false.
 */
namespace Tarvolen;

/// <summary>Shows and hides a UI element with a pop that overshoots its size.</summary>
public sealed class UIScaleAnimation(Transform transform)
{
    private const float DEFAULT_OVERSHOOT = 1.1f;
    private const float DEFAULT_DURATION = 0.5f;

    // The shares of the duration that the way between nothing and the overshoot takes, and the way between that and full size.
    private const float LONG_STAGE = 0.64f;
    private const float SHORT_STAGE = 0.36f;

    private TweenCase? scaleTweenCase;

    public UIScaleAnimation(Entity entity) : this(entity.Transform) { }

    public UIScaleAnimation(Component component) : this(component.Transform) { }

    public Transform Transform => transform;

    public void Show(float scaleMultiplier = DEFAULT_OVERSHOOT, float duration = DEFAULT_DURATION, float delay = 0, bool immediately = false,
        SimpleCallback? onCompleted = null)
    {
        if (EndsAtOnce(Vector3.One, immediately, onCompleted))
            return;

        // Set before the tween starts, so the element stays invisible during the delay.
        transform.LocalScale = Vector3.Zero;
        // With the defaults, 0.32 seconds up to 1.1 and then 0.18 down to 1.
        Pop(scaleMultiplier, 1, duration * LONG_STAGE, duration * SHORT_STAGE, delay).OnComplete(onCompleted);
    }

    public void Hide(float scaleMultiplier = DEFAULT_OVERSHOOT, float duration = DEFAULT_DURATION, float delay = 0, bool immediately = false,
        SimpleCallback? onCompleted = null)
    {
        // The stages swap lengths: by default 0.18 seconds to 1.1, then 0.32 to 0. No starting
        // scale is set, unlike in Show.
        if (!EndsAtOnce(Vector3.Zero, immediately, onCompleted))
            Pop(scaleMultiplier, 0, duration * SHORT_STAGE, duration * LONG_STAGE, delay).OnComplete(onCompleted);
    }

    private TweenCase Pop(float overshoot, float result, float firstTime, float secondTime, float delay) =>
        scaleTweenCase = transform.DOPushScale(overshoot, result, firstTime, secondTime, Ease.Type.CubicOut, Ease.Type.CubicIn, delay);

    /// <summary>
    /// Stops the running pop in every case. True means that nothing is left to animate and the
    /// callback has already been called, so the caller must not attach it again.
    /// </summary>
    private bool EndsAtOnce(Vector3 result, bool immediately, SimpleCallback? onCompleted)
    {
        scaleTweenCase.KillActive();
        if (!transform.Exists())
            Log.Error("Transform value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor.");
        else if (immediately)
            transform.LocalScale = result;
        else
            return false;

        onCompleted?.Invoke();
        return true;
    }
}
