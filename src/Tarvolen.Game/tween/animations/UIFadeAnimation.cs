/*
 * Sends both showing and hiding through FadeTo, which allows one fade at a time: a new call kills
 * the running one, whose completion callback is then never called. The alpha group is fetched or
 * added once, at construction, and a null entity leaves it null.
 */
namespace Tarvolen;

/// <summary>Shows and hides a UI element by fading its alpha group, in unscaled time.</summary>
public sealed class UIFadeAnimation(Entity? entity)
{
    private const float DEFAULT_DURATION = 0.4f;

    private readonly AlphaGroup? fadeCanvasGroup = entity?.GetOrSetComponent<AlphaGroup>();
    private TweenCase? fadeTweenCase;

    public UIFadeAnimation(Transform transform) : this(transform.Entity) { }

    public UIFadeAnimation(Component component) : this(component.Entity) { }

    public void Show(float duration = DEFAULT_DURATION, float delay = 0, bool immediately = false, SimpleCallback? onCompleted = null) =>
        FadeTo(1, duration, delay, immediately, onCompleted);

    public void Hide(float duration = DEFAULT_DURATION, float delay = 0, bool immediately = false, SimpleCallback? onCompleted = null) =>
        FadeTo(0, duration, delay, immediately, onCompleted);

    private void FadeTo(float alpha, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        fadeTweenCase.KillActive();
        if (!fadeCanvasGroup.Exists())
        {
            Log.Error("CanvasGroup value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor.");
            // The callback runs even on failure, so a caller that waits for it is not left
            // hanging.
            onCompleted?.Invoke();
        }
        else if (immediately)
        {
            fadeCanvasGroup.Alpha = alpha;
            onCompleted?.Invoke();
        }
        else
        {
            // Starts from the opposite end whatever the alpha was, so showing a half-visible
            // element first drops it to 0, where it stays through any delay.
            fadeCanvasGroup.Alpha = 1 - alpha;
            fadeTweenCase = fadeCanvasGroup.DOFade(alpha, duration, delay, unscaledTime: true).OnComplete(onCompleted);
        }
    }
}
