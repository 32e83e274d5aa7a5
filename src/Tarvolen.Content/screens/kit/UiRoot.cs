namespace Tarvolen.Content;

/// <summary>Builds the canvases that screens stand on.</summary>
public static class UiRoot
{
    /// <summary>A scene's UI root with its safe area, currency cloud and overlay, ready for pages.</summary>
    public static UIController Create()
    {
        UIRect root = ScreenCanvas("UI", sortOrder: 0);
        AddOverlay(root);
        return root.Entity.Add(new UIController { notchSaveArea = root.Entity.Add<NotchSaveArea>(), currencyCloud = root.Entity.Add<FloatingCloud>() });
    }

    /// <summary>An empty page over the whole window, in front of the earlier ones. Add its <see cref="UIPage"/> to its entity.</summary>
    public static UIRect AddPage(this UIController ui, string name) => AddCanvas(ui.AddBox(name).Fill(), sortOrder: null);

    /// <summary>A canvas of its own over the whole window, scaled like the pages.</summary>
    public static UIRect ScreenCanvas(string name, int sortOrder)
    {
        UIRect root = Ui.Box(name);
        root.Entity.Layer = GameLayers.UI;
        root.Entity.Add<CanvasScaler>();
        return AddCanvas(root, sortOrder);
    }

    private static UIRect AddCanvas(UIRect rect, int? sortOrder)
    {
        rect.Entity.Add(new Canvas { SortOrder = sortOrder });
        rect.Entity.Add<UIRaycaster>();
        return rect;
    }

    private static void AddOverlay(UIRect root)
    {
        UIRect overlay = AddCanvas(root.AddBox("Overlay").Fill(), Overlay.SORT_ORDER);
        overlay.AddImage(null, UiColors.Ink).Fill().Solid();
        overlay.Entity.Add(new FadeOverlayPanel
        {
            showEasingType = Ease.Type.SineOut,
            hideEasingType = Ease.Type.SineIn,
            loadingObject = overlay.AddLabel("Loading..", 64).Entity,
        });
    }
}
