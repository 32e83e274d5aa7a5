namespace Tarvolen.Engine;

/// <summary>
/// Shows the graphics on and below its entity, later ones in front. The outermost canvas either covers the window, where
/// world units are pixels, or stands in the world. Disabling any canvas hides what is on it while its components go on running.
/// </summary>
public sealed class Canvas : Component
{
    public const float REFERENCE_PIXELS_PER_UNIT = 100;

    private static readonly ActiveList<Canvas> enabledCanvases = new();

    /// <summary>Stands where its transform puts it, facing -z. Only the outermost canvas decides this.</summary>
    public bool InWorld { get; init; }

    /// <summary>Whether walls and actors in front of a world canvas cover it; otherwise it shows through them.</summary>
    public bool HidesBehindGeometry { get; set; }

    /// <summary>Higher orders are in front. An inner canvas without one is drawn at its place in the tree.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Pixels for each unit of the canvas.</summary>
    public float ScaleFactor => Root is { InWorld: false } root ? root.Entity.Get<CanvasScaler>()?.ScaleFactor ?? 1 : 1;

    public Canvas Root => Outer?.Root ?? this;

    private Canvas? Outer => Transform.Parent?.Entity.GetInParents<Canvas>();

    /// <summary>Whether it is drawn by itself, in sort order, rather than as part of the canvas round it.</summary>
    internal bool IsLayer => SortOrder is not null || Outer is null;

    private bool IsShown => IsActiveAndEnabled && Outer?.IsShown != false;

    /// <summary>Makes an outermost screen canvas cover the window.</summary>
    public void Fit()
    {
        if (InWorld || Outer is not null)
            return;

        UIRect rect = this.Rect();
        float scale = ScaleFactor;
        var centre = new Vector3(Platform.ScreenSize * rect.Pivot, 0);
        rect.Size = Platform.ScreenSize / scale;
        if (rect.LocalScale.X != scale || rect.Position != centre)
        {
            rect.LocalScale = new Vector3(scale);
            rect.Position = centre;
        }
    }

    internal static void FitAll()
    {
        foreach (Canvas canvas in enabledCanvases)
            canvas.Fit();
    }

    /// <summary>Lists the visible layers of the screen or of the world from back to front, as seen from <paramref name="eye"/>.</summary>
    internal static void ListLayers(List<Canvas> layers, bool inWorld, Vector3 eye = default)
    {
        (int, float) Nearness(Canvas canvas) => (canvas.SortOrder ?? 0, inWorld ? -Vector3.DistanceSquared(eye, canvas.Root.Transform.Position) : 0);

        layers.Clear();
        foreach (Canvas canvas in enabledCanvases)
        {
            if (canvas.Root.InWorld != inWorld || !canvas.IsLayer || !canvas.IsShown)
                continue;

            (int, float) nearness = Nearness(canvas);
            int index = layers.Count;
            while (index > 0 && Nearness(layers[index - 1]).CompareTo(nearness) > 0)
                index--;
            layers.Insert(index, canvas);
        }
    }

    /// <summary>Whether a walk down from <paramref name="layer"/> goes into an entity.</summary>
    internal static bool IsPartOf(Canvas layer, Entity entity) =>
        entity.IsActive && (entity.Get<Canvas>() is not { } inner || inner == layer || inner is { Enabled: true, SortOrder: null });

    protected override void OnEnable()
    {
        enabledCanvases.Add(this);
        Fit();
    }

    protected override void OnDisable() => enabledCanvases.Remove(this);
}
