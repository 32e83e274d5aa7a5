namespace Tarvolen;

/// <summary>The full-screen cover that hides scene and room changes. It runs on unscaled time.</summary>
public static class Overlay
{
    public const int SORT_ORDER = 999;

    private static IOverlayPanel? overlayPanel;

    private static IOverlayPanel Panel => overlayPanel ?? throw new InvalidOperationException("The overlay has not been initialised.");

    /// <summary>Takes the first panel among the UI root's children, or builds a plain black one.</summary>
    public static void Init(UIController uiController)
    {
        overlayPanel = FindPanel(uiController.Transform) ?? CreateFallback(uiController.Transform);
        overlayPanel.Init();
        TurnOff(overlayPanel);
    }

    public static void Show(float duration, SimpleCallback? onCompleted, bool showLoadingAnimation = false)
    {
        Panel.SetState(true);
        Panel.Show(duration, onCompleted);
        if (showLoadingAnimation)
            Panel.SetLoadingState(true);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted = null)
    {
        IOverlayPanel panel = Panel;
        panel.Hide(duration, () =>
        {
            TurnOff(panel);
            onCompleted?.Invoke();
        });
    }

    public static void Clear()
    {
        overlayPanel?.Clear();
        overlayPanel = null;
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
