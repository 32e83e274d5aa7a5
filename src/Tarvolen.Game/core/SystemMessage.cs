/*
 * Shows either a toast or a loading panel through static methods that act on one registered
 * instance. A toast moves from a timed hold to a fade and then to HideToast, and a tap on its text
 * starts a quicker fade. Hold and fade share animationTweenCase, so each step replaces the one
 * before. The loading panel takes precedence: raising it clears the toast, and messages that
 * arrive while it is up are not shown.
 */
namespace Tarvolen;

/// <summary>The overlay that any code can use, in any scene, to show a toast or a loading panel.</summary>
public sealed class SystemMessage : Component
{
    private const float FADE_TIME = 0.5f;
    private const float TAP_AWAY_TIME = 0.3f;
    /// <summary>
    /// Scaled by frame time, so a frame of 0.02 s turns the icon by -1.
    /// </summary>
    private const float SPINNER_SPEED = -50;

    private static SystemMessage? floatingMessage;

    internal UIRect messagePanelRectTransform = null!;
    internal Label messageText = null!;
    internal Entity loadingPanelObject = null!;
    internal Label loadingStatusText = null!;
    internal UIRect loadingIconRectTransform = null!;

    private TweenCase? animationTweenCase;
    private AlphaGroup messagePanelCanvasGroup = null!;
    private bool isLoadingActive;

    /// <summary>Whether a toast would be shown now.</summary>
    public static bool IsReady => floatingMessage.Exists() && !floatingMessage.isLoadingActive;

    /// <summary>Shows a toast for some unscaled seconds; it is dropped while the loading panel is up.</summary>
    public static void ShowMessage(string message, float duration = 2.5f)
    {
        if (!floatingMessage.Exists())
        {
            Log.Info($"[System Message]: {message}");
            Log.Error("[System Message]: ShowMessage() method has called, but module isn't initialized!");
        }
        else if (!floatingMessage.isLoadingActive)
        {
            floatingMessage.ShowToast(message, duration);
        }
    }

    public static void ShowLoadingPanel()
    {
        // The state is a flag, not a count: after several calls a single HideLoadingPanel closes
        // the panel.
        if (!floatingMessage.Exists() || floatingMessage.isLoadingActive)
            return;

        floatingMessage.HideToast();
        floatingMessage.SetLoading(true);
    }

    public static void HideLoadingPanel()
    {
        // A toast that the panel displaced does not come back, as its timer was killed.
        if (floatingMessage.Exists())
            floatingMessage.SetLoading(false);
    }

    public static void ChangeLoadingMessage(string message)
    {
        if (floatingMessage.Exists())
            floatingMessage.loadingStatusText.Text = message;
    }

    protected override void OnStart()
    {
        // While the registered instance exists, a later one is neither registered nor set up.
        if (floatingMessage.Exists())
            return;

        floatingMessage = this;
        UIUtils.MatchSize(Entity.Require<CanvasScaler>());
        messagePanelCanvasGroup = Entity.Add<AlphaGroup>();
        messageText.AddEvent(PointerEventKind.Click, _ => FadeToast(TAP_AWAY_TIME));
        HideToast();
        SetLoading(false);
    }

    protected override void OnFrame()
    {
        if (isLoadingActive)
            loadingIconRectTransform.Rotate(new Vector3(0, 0, SPINNER_SPEED * Clock.DeltaTime));
    }

    private void ShowToast(string message, float duration)
    {
        messageText.Text = message;
        messagePanelRectTransform.Entity.SetActive(true);
        // A toast that replaces a fading one starts opaque; Run then kills the old fade, which
        // would go on dimming the new text.
        messagePanelCanvasGroup.Alpha = 1;
        Run(Tween.DelayedCall(duration, () => FadeToast(FADE_TIME), unscaledTime: true));
    }

    private void FadeToast(float time) =>
        Run(messagePanelCanvasGroup.DOFade(0, time, unscaledTime: true).SetEasing(Ease.Type.CircOut).OnComplete(HideToast));

    /// <summary>The alpha group covers the loading panel too, which a faded toast must not leave invisible.</summary>
    private void HideToast()
    {
        // Stops a pending hold or fade, which could otherwise still act on the shared alpha group
        // after the loading panel opens.
        animationTweenCase.KillActive();
        messagePanelRectTransform.Entity.SetActive(false);
        messagePanelCanvasGroup.Alpha = 1;
    }

    private void SetLoading(bool isActive)
    {
        isLoadingActive = isActive;
        loadingPanelObject.SetActive(isActive);
    }

    private void Run(TweenCase? tween)
    {
        animationTweenCase.KillActive();
        animationTweenCase = tween?.KeepAcrossScenes();
    }
}
