namespace Tarvolen;

/// <summary>The full-screen cover that hides scene and room changes. It runs on unscaled time.</summary>
public static class Overlay
{
    public const int SORT_ORDER = 999;

    private static IOverlayPanel? overlayPanel;

    // What lies beneath changes in the frame in which the cover closes, or in the scene after it. That frame, and the new
    // scene's first, are drawn wholly covered, so that the work of the change falls in frames that show nothing of it; and
    // the cover stays until what the change handed to the device has been copied, which would otherwise cost frames in view.
    private static long closedFrame = -1;
    private static (float Duration, SimpleCallback? OnCompleted)? hideInNextScene;
    private static TweenCase? delayedHide;

    private static IOverlayPanel Panel => overlayPanel ?? throw new InvalidOperationException("The overlay has not been initialised.");

    /// <summary>Takes the first panel among the UI root's children, or builds a plain black one.</summary>
    public static void Init(UIController uiController)
    {
        overlayPanel = FindPanel(uiController.Transform) ?? CreateFallback(uiController.Transform);
        overlayPanel.Init();
        TurnOff(overlayPanel);
        if (hideInNextScene is { } hide)
        {
            hideInNextScene = null;
            Show(0, () => Hide(hide.Duration, hide.OnCompleted));
        }
    }

    public static void Show(float duration, SimpleCallback? onCompleted, bool showLoadingAnimation = false)
    {
        // A cover asked for after an uncovering takes its place, even one that has yet to begin.
        delayedHide.KillActive();
        hideInNextScene = null;
        Panel.SetState(true);
        Panel.Show(duration, () =>
        {
            closedFrame = Clock.FrameCount;
            onCompleted?.Invoke();
        });
        if (showLoadingAnimation)
            Panel.SetLoadingState(true);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted = null)
    {
        if (Scenes.IsChangePending)
            hideInNextScene = (duration, onCompleted);
        else if (Clock.FrameCount == closedFrame || DeviceUploads.IsPending)
            delayedHide = Tween.NextFrame(() => Hide(duration, onCompleted));
        else
            StartHiding(Panel, duration, onCompleted);
    }

    private static void StartHiding(IOverlayPanel panel, float duration, SimpleCallback? onCompleted) => panel.Hide(duration, () =>
    {
        TurnOff(panel);
        onCompleted?.Invoke();
    });

    public static void Clear()
    {
        overlayPanel?.Clear();
        overlayPanel = null;
        closedFrame = -1;
    }

    private static void TurnOff(IOverlayPanel panel)
    {
        panel.SetState(false);
        panel.SetLoadingState(false);
    }

    private static IOverlayPanel? FindPanel(Transform root)
    {
        foreach (Transform child in root.Children)
        {
            if (child.Entity.Get<IOverlayPanel>() is { } panel)
                return panel;
        }

        return null;
    }

    private static DummyOverlayPanel CreateFallback(Transform root)
    {
        Entity entity = UIRect.Create("[TEMP OVERLAY]", root).Stretch().Entity;
        entity.Layer = Layers.Named("UI");
        var panel = new DummyOverlayPanel();
        panel.SetCanvas(entity.Add(new Canvas { SortOrder = SORT_ORDER }));
        entity.Add<UIRaycaster>();
        return panel;
    }
}
