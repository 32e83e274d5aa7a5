namespace Tarvolen.Engine;

/// <summary>
/// The transform of a piece of UI: a rectangle hung between two anchors, which are fractions of its parent's rectangle.
/// Its local origin is its pivot; x runs right and y up.
/// </summary>
public sealed class UIRect : Transform
{
    private static readonly Vector2 middle = new(0.5f);

    private Vector2 anchorMin = middle, anchorMax = middle, pivot = middle, sizeDelta;
    private Vector3 anchoredPosition;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that it is placed, turned and scaled by, as a fraction of its own size.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition.AsVector2(); set => AnchoredPosition3D = new Vector3(value, anchoredPosition.Z); }

    public Vector3 AnchoredPosition3D { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * pivot, size);
        }
    }

    /// <summary>The upright box round its two far corners in the world, which on a screen canvas is in pixels.</summary>
    public Rect WorldRect => Enclose(Rect, LocalToWorld);

    public override Vector3 LocalPosition
    {
        get => anchoredPosition + new Vector3(AnchorPoint, 0);
        set => AnchoredPosition3D = value - new Vector3(AnchorPoint, 0);
    }

    private Rect ParentRect => Parent is UIRect parent ? parent.Rect : default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        }
    }

    /// <summary>Creates an entity with a rectangle in the middle of its parent, on the parent's layer.</summary>
    public static UIRect Create(string name, Transform? parent = null, Vector2 size = default)
    {
        var rect = new UIRect { sizeDelta = size };
        _ = new Entity(name, parent, rect) { Layer = parent?.Entity.Layer ?? 0 };
        return rect;
    }

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public UIRect Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(margin.BottomLeft, -margin.TopRight);
        return this;
    }

    /// <summary>A pixel of the window in this rectangle's own space; for screen canvases.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => InverseTransformPoint(new Vector3(point, 0)).AsVector2();

    /// <summary>Whether a pixel of the window lies on it; one that is scaled to nothing covers none.</summary>
    public bool ContainsScreenPoint(Vector2 point) => WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(point));

    internal static Rect Enclose(Rect rect, in Matrix4x4 matrix)
    {
        Vector2 a = Vector2.Transform(rect.Min, matrix), b = Vector2.Transform(rect.Max, matrix);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        Invalidate();
    }
}
