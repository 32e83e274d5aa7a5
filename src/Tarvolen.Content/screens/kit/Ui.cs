namespace Tarvolen.Content;

/// <summary>
/// The parts that every screen is made of. Each is added under a parent, in its middle and in front of what is already there,
/// and is then placed with <see cref="UiPlacement"/>.
/// </summary>
public static class Ui
{
    public const float COLUMN_WIDTH = 1080;

    private const float BAR_RIM = 7;

    // Sprite names inside texts are the names of the currencies.
    private static readonly Lazy<Dictionary<string, Sprite>> inlineSprites = new(() => new()
    {
        ["Coins"] = Icons.Coin,
        ["Power"] = Icons.Power,
        ["Star"] = Icons.Star,
        ["Video"] = Icons.Video,
    });

    /// <summary>An empty rectangle. Without a parent it is the root of a template.</summary>
    public static UIRect AddBox(this IEntityPart? parent, string name, float width = 0, float height = 0) =>
        UIRect.Create(name, parent?.Entity.Transform, new Vector2(width, height));

    /// <summary>The root of a UI template.</summary>
    public static UIRect Box(string name, float width = 0, float height = 0) => AddBox(null, name, width, height);

    /// <summary>The root of a piece of UI that stands in the world, at so many canvas units to a world unit.</summary>
    public static UIRect WorldCanvas(string name, Transform? parent, float width, float height, float unitsPerWorldUnit = 100)
    {
        UIRect root = parent.AddBox(name, width, height);
        root.LocalScale = new Vector3(1 / unitsPerWorldUnit);
        root.Entity.Add(new Canvas { InWorld = true });
        return root;
    }

    /// <summary>The full height of its parent, but only as wide as an upright window, so that a layout holds together in a wide one.</summary>
    public static UIRect AddColumn(this IEntityPart parent, float width = COLUMN_WIDTH)
    {
        UIRect column = parent.AddBox("Column", width);
        (column.AnchorMin, column.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return column;
    }

    /// <summary>Lines its children up from left to right, centred.</summary>
    public static LayoutGroup AddRow(this IEntityPart parent, float spacing) =>
        parent.AddBox("Row").Entity.Add(new LayoutGroup { Spacing = spacing, SizesChildren = true });

    /// <summary>Lines its children up from top to bottom, centred.</summary>
    public static LayoutGroup AddStack(this IEntityPart parent, float spacing) =>
        parent.AddBox("Stack").Entity.Add(new LayoutGroup { Direction = LayoutDirection.Vertical, Spacing = spacing });

    /// <summary>A sprite at its own size or, without one, a plain colour.</summary>
    public static Image AddImage(this IEntityPart parent, Sprite? sprite, Color? tint = null) =>
        parent.AddBox("Image", sprite?.Region.Width ?? 0, sprite?.Region.Height ?? 0).Entity.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A picture that keeps its proportions inside a square.</summary>
    public static Image AddIcon(this IEntityPart parent, Sprite? sprite, float size) =>
        parent.AddBox("Icon", size, size).Entity.Add(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>A raised, inked slab that the pointer does not pass through.</summary>
    public static Image AddPanel(this IEntityPart parent, Color? color = null) => parent.AddImage(UiSprites.Panel(color ?? UiColors.Panel)).Solid();

    /// <summary>A flat rounded patch; by default a dark hollow in a panel.</summary>
    public static Image AddPatch(this IEntityPart parent, Color? color = null, float radius = UiSprites.ROUNDED_RADIUS)
    {
        Image patch = parent.AddImage(UiSprites.Rounded, color ?? UiColors.PanelDark);
        patch.BorderScale = radius / UiSprites.ROUNDED_RADIUS;
        return patch;
    }

    /// <summary>Darkens its whole parent and keeps the pointer from what lies behind.</summary>
    public static Image AddShade(this IEntityPart parent) => parent.AddImage(null, UiColors.Shade).Fill().Solid();

    /// <summary>Bold, outlined text. Once it has a width, it shrinks rather than stick out.</summary>
    public static Label AddLabel(this IEntityPart parent, string text, float size, Color? color = null) =>
        parent.AddBox("Label", 0, size * Typeface.LINE_HEIGHT).Entity.Add(Text(text, size, color));

    /// <summary>The kit's text style, for an entity that already exists.</summary>
    public static Label Text(string text, float size, Color? color = null) => new()
    {
        Text = text,
        FontSize = size,
        Color = color ?? Color.White,
        OutlineColor = UiColors.Ink,
        OutlineWidth = 0.1f,
        ShadowDepth = 0.075f,
        InlineSprites = inlineSprites.Value,
    };

    /// <summary>A title on a ribbon. Place the ribbon; the label is what code writes to.</summary>
    public static Image AddRibbon(this IEntityPart parent, string text, Color color, float width, out Label label)
    {
        Image ribbon = parent.AddImage(UiSprites.Ribbon(color));
        label = ribbon.Sized(width, ribbon.Rect.Size.Y).AddLabel(text, 76).Fill(96, 34, 96, 0);
        return ribbon;
    }

    /// <summary>A dark pill with an icon over its left end and a number in it. Place the pill; the label is what code writes to.</summary>
    public static Image AddCounter(this IEntityPart parent, Sprite icon, float width, out Label label)
    {
        Image pill = parent.AddPatch(UiColors.Shade, 40).Sized(width, 84);
        pill.AddIcon(icon, 108).At(Anchor.Left, 24);
        label = pill.AddLabel("0", 54).Fill(84, 2, 24, 0);
        return pill;
    }

    /// <summary>A dark tag at the top of a picture, for text that has the picture's own colour.</summary>
    public static Label AddTag(this IEntityPart picture) =>
        picture.AddPatch(UiColors.Ink, radius: 22).Sized(240, 48).At(Anchor.Top, 0, -32).AddLabel("", 32).Fill(14, 2, 14, 0);

    /// <summary>A progress bar. Place the track; the fill is what code sets.</summary>
    public static Image AddBar(this IEntityPart parent, Color color, float width, float height, out SlicedFilledImage fill)
    {
        Image track = parent.AddPatch(UiColors.Ink, 24).Sized(width, height);
        fill = track.AddBox("Fill").Fill(BAR_RIM).Entity.Add(new SlicedFilledImage { sprite = UiSprites.BarFill, Color = color, preserveBorder = true });
        return track;
    }

    /// <summary>A masked list that the player drags or wheels along. Its content lines its children up and grows with them.</summary>
    public static ScrollView AddScrollView(this IEntityPart parent, LayoutDirection direction, float spacing, Insets padding = default)
    {
        UIRect view = parent.AddBox("Scroll View").Fill(), content = view.AddBox("Content").Pivoted(Anchor.TopLeft);
        (content.AnchorMin, content.AnchorMax) = direction == LayoutDirection.Horizontal ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        content.Entity.Add(new LayoutGroup { Direction = direction, Spacing = spacing, Padding = padding, FitsContent = true });
        view.Entity.Add<RaycastGraphics>();
        view.Entity.Add<RectMask>();
        return view.Entity.Add(new ScrollView { Content = content, Direction = direction });
    }

    /// <summary>Beams of light that turn slowly.</summary>
    public static UIRect AddRays(this IEntityPart parent, Color color, float size)
    {
        UIRect holder = parent.AddBox("Rays", size, size);
        holder.AddImage(UiSprites.Rays, color).Fill().Entity.Add(new RotateTweenBehavior
        {
            target = new Vector3(0, 0, -360),
            type = RotateTweenBehavior.TweenTargetType.To,
            duration = 24,
            loopAmount = 0,
        });
        return holder;
    }

    /// <summary>Makes it swell and shrink for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T part, float scale = 1.06f, float seconds = 0.6f) where T : IEntityPart
    {
        part.Entity.Add(new ScaleTweenBehavior
        {
            target = new Vector3(scale),
            type = ScaleTweenBehavior.TweenTargetType.To,
            duration = seconds,
            easing = Ease.Type.SineInOut,
            loopAmount = 0,
            loopType = ScaleTweenBehavior.LoopType.Yoyo,
        });
        return part;
    }
}
