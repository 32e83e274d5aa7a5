namespace Tarvolen.Content;

/// <summary>Chainable ways to place a piece of UI. Lengths are canvas units: an upright window is 1080 by 1920, and y runs up.</summary>
public static class UiPlacement
{
    /// <summary>Puts its middle at an offset from a point of its parent.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : IEntityPart
    {
        UIRect rect = part.Rect();
        Vector2 size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (anchor, anchor, size, new Vector2(x, y));
        return part;
    }

    public static T Sized<T>(this T part, float width, float height) where T : IEntityPart
    {
        part.Rect().Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Makes it cover its parent, less a margin all round.</summary>
    public static T Fill<T>(this T part, float margin = 0) where T : IEntityPart => part.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T part, float left, float bottom, float right, float top) where T : IEntityPart
    {
        part.Rect().Stretch(new Insets(left, bottom, right, top));
        return part;
    }

    /// <summary>Makes it a strip as wide as its parent less a margin, with its middle <paramref name="y"/> above the anchor's height.</summary>
    public static T Across<T>(this T part, Vector2 anchor, float y, float height, float margin = 0) where T : IEntityPart
    {
        UIRect rect = part.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * margin, height), new Vector2(0, y));
        return part;
    }

    /// <summary>Makes the offset that it is placed by count from another point of it than its middle.</summary>
    public static T Pivoted<T>(this T part, Vector2 pivot) where T : IEntityPart
    {
        part.Rect().Pivot = pivot;
        return part;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees) where T : IEntityPart
    {
        part.Rect().LocalEulerAngles = new Vector3(0, 0, degrees);
        return part;
    }

    public static T Hidden<T>(this T part) where T : IEntityPart
    {
        part.Entity.SetActive(false);
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the pointer hit it instead of what lies behind.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Breaks its lines to fit its width.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }
}
