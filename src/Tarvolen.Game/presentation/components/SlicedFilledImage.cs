/*
 * Draws a sprite up to fillAmount along one axis and lets the pointer hit only the filled part.
 * Populate hands the sprite to GenerateSlicedFilledSprite, which cuts it into nine cells and trims
 * each through GenerateFilledSprite, or treats it as one quad if it has no border. AcceptsPoint
 * runs the other way, from a screen point back to a sprite pixel. A sprite whose texture is
 * missing makes the image listen to SpriteAtlas.Registered until a fitting atlas arrives, and then
 * it redraws.
 */
namespace Tarvolen;

/// <summary>A progress bar: a nine-slice sprite of which only a part shows, filled from one side.</summary>
public sealed class SlicedFilledImage : Graphic, ILayoutElement
{
    private const float LEAST_FILL = 0.001f;
    private const float LEAST_MULTIPLIER = 0.01f;

    private Sprite? m_Sprite;
    private Sprite? m_OverrideSprite;
    /// <summary>
    /// True while subscribed to SpriteAtlas.Registered, so that the handler is not added twice.
    /// </summary>
    private bool m_Tracked;

    /// <summary>The way in which the fill grows.</summary>
    public enum FillDirection { Right, Left, Up, Down }

    public Sprite? sprite { get => m_Sprite; set => SetSprite(ref m_Sprite, value); }

    /// <summary>Drawn instead of <see cref="sprite"/> when set.</summary>
    public Sprite? overrideSprite { get => activeSprite; set => SetSprite(ref m_OverrideSprite, value); }

    public Sprite? activeSprite => m_OverrideSprite ?? m_Sprite;

    public FillDirection fillDirection { get; set => Change(ref field, value); }

    public float fillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public bool fillCenter { get; set => Change(ref field, value); } = true;

    /// <summary>Shrinks the image to the fill, far border and all, instead of cutting it off.</summary>
    public bool preserveBorder { get; set => Change(ref field, value); }

    /// <summary>
    /// The lower limit keeps pixelsPerUnit from reaching zero through this factor, as border sizes
    /// are divided by it.
    /// </summary>
    public float pixelsPerUnitMultiplier { get; set => field = MathF.Max(LEAST_MULTIPLIER, value); } = 1;

    /// <summary>
    /// Without a sprite the ratio counts as 1. A larger result makes the borders thinner on screen.
    /// </summary>
    public float pixelsPerUnit => (activeSprite?.PixelsPerUnit / Canvas.REFERENCE_PIXELS_PER_UNIT ?? 1) * pixelsPerUnitMultiplier;

    public bool hasBorder => activeSprite is { HasBorder: true };

    /// <summary>The pointer passes through where the sprite's alpha is below this.</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    public override UIPaint Paint => activeSprite is { } shown ? UIPaint.Of(shown.Texture, shown.AlphaTexture) : UIPaint.Of(Material?.Texture);

    /// <summary>
    /// Just large enough for the borders with an empty centre; zero without a sprite.
    /// </summary>
    public Vector2 PreferredSize => (activeSprite?.Border.Total ?? Vector2.Zero) / pixelsPerUnit;

    /// <summary>0 for x and 1 for y.</summary>
    private int Axis => fillDirection is FillDirection.Right or FillDirection.Left ? 0 : 1;

    /// <summary>Whether the fill starts at the right or the top.</summary>
    private bool IsReversed => fillDirection is FillDirection.Left or FillDirection.Down;

    public override bool AcceptsPoint(Vector2 screenPoint)
    {
        // Decides without reading pixels: at 0 or less the whole rectangle is hit, and above 1
        // nothing is, as no alpha reaches that. Without a sprite, a threshold between the two also
        // accepts the point.
        if (alphaHitTestMinimumThreshold is <= 0 or > 1 || activeSprite is not { } shown)
            return alphaHitTestMinimumThreshold <= 1;

        Rect area = Rect.Rect;
        Vector2 point = Rect.ScreenToLocal(screenPoint) - area.Min;
        float along = point[Axis] / area.Size[Axis];
        // Measured from the side where the fill starts. With a fill of 0.3 to the left, a point at
        // 0.8 counts as 0.2 and passes, while one at 0.5 is rejected.
        if ((IsReversed ? 1 - along : along) > fillAmount)
            return false;

        Texture? texture = shown.AlphaTexture ?? shown.Texture;
        if (texture is { IsReadable: true })
            return texture.SampleAlpha(shown.Region.Min + ToSpritePixels(point, area, shown)) >= alphaHitTestMinimumThreshold;

        // The alpha cannot be checked here, so the cause is logged and the point counts as a hit.
        string reason = texture is null ? "Its atlas has not been registered." : "Its pixels were let go once the device had its copy.";
        Log.Error($"Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. {reason} Also make sure to disable sprite packing for this sprite.");
        return true;
    }

    protected override void OnEnable() => TrackImage();

    protected override void OnDisable() => UnTrackImage();

    protected override void Populate(VertexBuilder builder, Rect area)
    {
        if (activeSprite is not { } shown)
            base.Populate(builder, area);
        else if (fillAmount >= LEAST_FILL)
            GenerateSlicedFilledSprite(builder, area, shown);
    }

    private void GenerateSlicedFilledSprite(VertexBuilder builder, Rect area, Sprite shown)
    {
        // With no border there is nothing to keep unstretched, so one quad is enough. Its padding
        // is scaled by the same stretch as the sprite.
        if (!shown.HasBorder)
        {
            GenerateFilledSprite(builder, shown.Padding.Scaled(area.Size / Vector2.Round(shown.Region.Size)).Shrink(area), shown.OuterUV, fillAmount);
            return;
        }

        // The outer edge leaves out the sprite's transparent padding, and the inner one follows
        // the borders, squeezed to fit a small area.
        Rect outer = shown.Padding.Scaled(1 / pixelsPerUnit).Shrink(area), inner = GetAdjustedBorders(shown, area).Shrink(area);
        Span<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvLines = [shown.OuterUV.Min, shown.InnerUV.Min, shown.InnerUV.Max, shown.OuterUV.Max];
        // Moves the lines but not outer, so the fractions below still refer to the full length.
        if (preserveBorder)
            PullInFarEnd(lines, area.Size[Axis] * (1 - fillAmount), area.Size[Axis] - inner.Size[Axis]);

        // The fallback of 1 avoids dividing zero by zero when the rectangle has no length.
        float length = outer.Size[Axis] > 0 ? outer.Size[Axis] : 1;
        for (int cell = 0; cell < 9; cell++)
        {
            (int column, int row) = Math.DivRem(cell, 3);
            Rect quad = NineSlice.Cell(lines, column, row);
            // How far along the bar this cell begins, from 0 to 1. For a bar 100 long with borders
            // of 20 the cells begin at 0, 0.2 and 0.8.
            float start = (IsReversed ? outer.Max[Axis] - quad.Max[Axis] : quad.Min[Axis] - outer.Min[Axis]) / length;
            // At a fill of 0.5 that bar gets its near border whole, 0.3 * 100 / 60 = half of its
            // centre, and no far border, which begins beyond the fill.
            if (start < fillAmount && (fillCenter || (column, row) != (1, 1)))
                GenerateFilledSprite(builder, quad, NineSlice.Cell(uvLines, column, row), (fillAmount - start) * length / MathF.Abs(quad.Size[Axis]));
        }
    }

    /// <summary>Moves the far border in by the unfilled length; when the two borders no longer fit, the centre collapses.</summary>
    private void PullInFarEnd(Span<Vector2> lines, float unfilled, float borders)
    {
        (int nearInner, int farInner, int farOuter, float shift) = IsReversed ? (2, 1, 0, unfilled) : (1, 2, 3, -unfilled);
        // The outer line moves first because the test below reads it. For a bar of 100 with
        // borders of 20, a fill of 0.5 moves the far lines from 80 and 100 to 30 and 50. At 0.3
        // only 30 is left for borders of 40, so the far inner line drops onto the near one at 20.
        lines[farOuter][Axis] += shift;
        lines[farInner][Axis] = lines[3][Axis] - lines[0][Axis] < borders ? lines[nearInner][Axis] : lines[farInner][Axis] + shift;
    }

    private void GenerateFilledSprite(VertexBuilder builder, Rect quad, Rect uv, float fraction) =>
        builder.AddQuad(Cut(quad, fraction), Cut(uv, fraction), Color);

    private Rect Cut(Rect whole, float fraction)
    {
        // The fraction passes 1 for cells that lie wholly inside the fill, and the limit keeps
        // them at full size. Position and texture rectangles are cut alike, so the picture is
        // cropped and not squashed.
        Vector2 size = whole.Size.WithElement(Axis, whole.Size[Axis] * MathF.Min(fraction, 1));
        return new Rect(IsReversed ? whole.Max - size : whole.Min, size);
    }

    private Insets GetAdjustedBorders(Sprite shown, Rect area) => shown.Border.Scaled(1 / pixelsPerUnit).SqueezedInto(area.Size);

    /// <summary>Maps a point, from the rectangle's corner, through the nine-slice to the sprite's pixels.</summary>
    private Vector2 ToSpritePixels(Vector2 point, Rect area, Sprite shown)
    {
        Insets border = GetAdjustedBorders(shown, area);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, border.BottomLeft, area.Size - border.TopRight, area.Size];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, shown.Border.BottomLeft, shown.Region.Size - shown.Border.TopRight, shown.Region.Size];
        for (int axis = 0; axis < 2; axis++)
        {
            // Finds the slice on each axis by itself, then keeps the relative place within it.
            // With 20-unit borders on an area of 200, and 16-pixel borders on a sprite of 64,
            // point 10 maps to pixel 8 and point 100 to pixel 32.
            int slice = point[axis] < from[1][axis] ? 0 : point[axis] <= from[2][axis] ? 1 : 2;
            point[axis] = float.Lerp(to[slice][axis], to[slice + 1][axis], Maths.InverseLerp(from[slice][axis], from[slice + 1][axis], point[axis]));
        }

        return point;
    }

    private void SetSprite(ref Sprite? member, Sprite? value)
    {
        Change(ref member, value);
        // A disabled image does not subscribe here; OnEnable does it later.
        if (IsActiveAndEnabled)
            TrackImage();
    }

    /// <summary>A sprite without a texture has no true texture coordinates yet, so the image waits for its atlas.</summary>
    private void TrackImage()
    {
        // Also leaves when there is no sprite at all, as no atlas could complete it.
        if (m_Tracked || activeSprite is not { Texture: null })
            return;

        m_Tracked = true;
        SpriteAtlas.Registered += RebuildImage;
    }

    private void UnTrackImage()
    {
        m_Tracked = false;
        SpriteAtlas.Registered -= RebuildImage;
    }

    private void RebuildImage(SpriteAtlas atlas)
    {
        // The event is raised for other atlases too, so the image goes on waiting until one can
        // supply its sprite.
        if (!atlas.CanBind(activeSprite))
            return;

        MarkDirty();
        UnTrackImage();
    }
}
