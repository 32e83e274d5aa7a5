/*
 * Builds the triangles for a sprite or a plain coloured rectangle, whole or partly filled. The
 * setters mark the mesh dirty only when a value really changes, and Graphic calls Populate with an
 * empty builder when the mesh is next read. Populate picks a fan, nine slices or a single quad;
 * the last two end in AddCut, which trims positions and texture coordinates together.
 */
namespace Tarvolen.Engine;

/// <summary>Which part of an <see cref="Image"/> its fill amount leaves.</summary>
public enum ImageMode { Whole, FillRight, FillUp, FillDown, FillClockwise }

/// <summary>Shows a sprite, as a nine-slice when it has borders; without a sprite, a plain colour.</summary>
public class Image : Graphic
{
    private const int EIGHTHS = 8;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the nine-slice borders, and with them the roundness of corners.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public override UIPaint Paint => UIPaint.Of(Sprite?.Texture, Sprite?.AlphaTexture);

    protected override void Populate(VertexBuilder builder, Rect area)
    {
        if (KeepsAspect && Sprite is not null)
        {
            // The smaller ratio wins so that both sides fit: a 50 by 50 region in a 200 by 100
            // area gives 4 and 2, hence 100 by 100.
            Vector2 room = area.Size / Sprite.Region.Size, size = Sprite.Region.Size * MathF.Min(room.X, room.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        Rect uv = Sprite?.OuterUV ?? WholeTexture;
        if (Mode == ImageMode.FillClockwise)
            AddFan(builder, area, uv);
        else if (Sprite is { HasBorder: true })
            AddSlices(builder, area, Sprite);
        else
            AddCut(builder, area, uv, FilledPart(area));
    }

    private Rect FilledPart(Rect area) => Mode switch
    {
        ImageMode.FillRight => area with { Size = area.Size * new Vector2(FillAmount, 1) },
        ImageMode.FillUp => area with { Size = area.Size * new Vector2(1, FillAmount) },
        ImageMode.FillDown => new Insets(0, area.Height * (1 - FillAmount), 0, 0).Shrink(area),
        _ => area,
    };

    private void AddSlices(VertexBuilder builder, Rect area, Sprite sprite)
    {
        Insets border = sprite.Border.Scaled(BorderScale * Canvas.REFERENCE_PIXELS_PER_UNIT / sprite.PixelsPerUnit).SqueezedInto(area.Size);
        // The fill is measured on the whole area, not per cell, so its edge may run through the
        // middle of a slice.
        Rect inner = border.Shrink(area), filled = FilledPart(area);
        ReadOnlySpan<Vector2> lines = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvLines = [sprite.OuterUV.Min, sprite.InnerUV.Min, sprite.InnerUV.Max, sprite.OuterUV.Max];
        for (int cell = 0; cell < 9; cell++)
            AddCut(builder, NineSlice.Cell(lines, cell / 3, cell % 3), NineSlice.Cell(uvLines, cell / 3, cell % 3), filled);
    }

    private void AddCut(VertexBuilder builder, Rect quad, Rect uv, Rect keep)
    {
        Rect cut = quad.Intersection(keep);
        // Drops cells outside the fill, and keeps quads without width or height away from the
        // division below.
        if (cut.Width <= 0 || cut.Height <= 0)
            return;

        Vector2 uvPerUnit = uv.Size / quad.Size;
        builder.AddQuad(cut, new Rect(uv.Min + (cut.Min - quad.Min) * uvPerUnit, cut.Size * uvPerUnit), Color);
    }

    /// <summary>A fan from twelve o'clock, with a spoke to every corner and to the middle of every side that it passes.</summary>
    private void AddFan(VertexBuilder builder, Rect area, Rect uv)
    {
        builder.AddVertex(area.Center, uv.Center, Color);
        // At 0.3 the ceiling of 2.4 gives spokes 0 to 3, at 0, 0.125, 0.25 and 0.3 of a turn; at 0
        // the lone spoke makes no triangle.
        for (int spoke = 0; spoke <= MathF.Ceiling(FillAmount * EIGHTHS); spoke++)
        {
            (float x, float y) = MathF.SinCos(MathF.Min((float)spoke / EIGHTHS, FillAmount) * MathF.Tau);
            // Dividing by the larger part puts the point on the rim of a unit square: at 45
            // degrees both become 0.5, a corner.
            Vector2 toRim = new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            builder.AddVertex(area.Center + toRim * area.Size, uv.Center + toRim * uv.Size, Color);
            // Spoke n is vertex n + 1 because the centre is vertex 0, which holds only in an empty
            // builder.
            if (spoke > 0)
                builder.AddTriangle(0, spoke, spoke + 1);
        }
    }
}
