namespace Tarvolen.Engine;

public enum LayoutDirection { Horizontal, Vertical }

/// <summary>Lines its active children up, rightwards or downwards, and anchors them to its top-left corner.</summary>
public sealed class LayoutGroup : Component
{
    private static readonly ActiveList<LayoutGroup> enabledGroups = new();

    public LayoutDirection Direction { get; init; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children sit in the room that is left: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the group exactly as long as its children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Scales a centred group down when its children need more room than it has.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Gives labels and other graphics the length they ask for. A <see cref="LayoutElement"/> is always obeyed.</summary>
    public bool SizesChildren { get; set; }

    private int Along => (int)Direction;

    /// <summary>Arranges the children now rather than just before drawing.</summary>
    public void Arrange()
    {
        UIRect rect = this.Rect();
        float length = SizeChildren();
        if (FitsContent)
            rect.Size = rect.Size.WithElement(Along, length + Padding.Total[Along]);

        Rect room = Padding.Shrink(new Rect(Vector2.Zero, rect.Size));
        if (ShrinksToFit)
            rect.LocalScale = new Vector3(length > room.Size[Along] ? room.Size[Along] / length : 1);

        float start = room.Min[Along] + (room.Size[Along] - length) * Alignment[Along], used = 0;
        foreach (Transform transform in Transform.Children)
        {
            if (!IsArranged(transform, out UIRect child))
                continue;

            Vector2 size = child.Size, corner = room.Min + (room.Size - size) * Alignment;
            corner[Along] = start + (Direction == LayoutDirection.Horizontal ? used : length - used - size[Along]);
            Place(child, corner, rect.Size.Y);
            used += size[Along] + Spacing;
        }
    }

    internal static void ArrangeAll()
    {
        foreach (LayoutGroup group in enabledGroups)
            group.Arrange();
    }

    protected override void OnEnable() => enabledGroups.Add(this);

    protected override void OnDisable() => enabledGroups.Remove(this);

    private static bool IsArranged(Transform transform, out UIRect child)
    {
        child = (transform as UIRect)!;
        return child is { Entity.IsActive: true } && child.Entity.Get<LayoutElement>() is not { IgnoresLayout: true };
    }

    /// <summary>Settles each child's size and returns the length of the line.</summary>
    private float SizeChildren()
    {
        float length = 0;
        int count = 0;
        foreach (Transform transform in Transform.Children)
        {
            if (!IsArranged(transform, out UIRect child))
                continue;

            if (child.Entity.Get<LayoutGroup>() is { Enabled: true, FitsContent: true } inner)
                inner.Arrange();
            Vector2 wish = child.Entity.Get<LayoutElement>()?.PreferredSize ?? -Vector2.One;
            if (SizesChildren && wish[Along] < 0 && child.Entity.Get<ILayoutElement>() is { } element)
                wish[Along] = element.PreferredSize[Along];
            if (wish.X >= 0 || wish.Y >= 0)
                child.Size = Vector2.ConditionalSelect(Vector2.LessThan(wish, Vector2.Zero), child.Size, wish);
            length += child.Size[Along];
            count++;
        }

        return length + Spacing * Math.Max(count - 1, 0);
    }

    /// <summary>A child that is stretched across the line keeps its anchors and place in that direction.</summary>
    private void Place(UIRect child, Vector2 corner, float groupHeight)
    {
        int across = 1 - Along;
        Vector2 size = child.Size, anchorMin = Vector2.UnitY, anchorMax = Vector2.UnitY;
        Vector2 position = corner + size * child.Pivot - new Vector2(0, groupHeight);
        if (child.AnchorMin[across] != child.AnchorMax[across])
            (anchorMin[across], anchorMax[across], position[across]) = (child.AnchorMin[across], child.AnchorMax[across], child.AnchoredPosition[across]);

        if (child.AnchorMin != anchorMin || child.AnchorMax != anchorMax)
            (child.AnchorMin, child.AnchorMax, child.Size) = (anchorMin, anchorMax, size);
        child.AnchoredPosition = position;
    }
}
