/*
 * Paints all particle shapes by formula into one square texture, once, when the class is first
 * used. Paint runs each painter over its own cell of a grid, and the public rectangles give the
 * same cells as fractions of the sheet. A shape's place in the painters list must therefore match
 * the number its rectangle passes to Cell. Static fields are initialised from top to bottom, so
 * the painters must stay above the sheet, and the sheet above the two materials.
 */
namespace Tarvolen.Content;

/// <summary>The white shapes that particles are made of, on one texture.</summary>
public static class ParticleArt
{
    private const int CELL = 128;
    /// <summary>
    /// Counts the rows as well, since the sheet is square: 16 cells, of which the painters fill the
    /// first 12. A 17th shape would fall outside it.
    /// </summary>
    private const int COLUMNS = 4;

    // Each takes a point from -1 to 1, y up, and gives its brightness and opacity.
    private static readonly Func<Vector2, (float Shade, float Alpha)>[] painters =
        [PaintGlow, PaintPuff, PaintStar, PaintBurst, PaintRing, PaintArea, PaintStreak, PaintScorch, PaintBolt, PaintPlus, PaintChip, PaintDot];

    private static readonly Texture sheet = Paint();

    public static Material Painted { get; } = new() { IsLit = false, Blend = BlendMode.Alpha, Texture = sheet };

    public static Material Glowing { get; } = new() { IsLit = false, Blend = BlendMode.Additive, Texture = sheet };

    public static Rect Glow => Cell(0);

    public static Rect Puff => Cell(1);

    public static Rect Star => Cell(2);

    public static Rect Burst => Cell(3);

    public static Rect Ring => Cell(4);

    /// <summary>A tinted disc with a bold rim, for the reach of a blast.</summary>
    public static Rect Area => Cell(5);

    public static Rect Streak => Cell(6);

    public static Rect Scorch => Cell(7);

    public static Rect Bolt => Cell(8);

    public static Rect Plus => Cell(9);

    public static Rect Chip => Cell(10);

    public static Rect Dot => Cell(11);

    /// <summary>
    /// Index 6 is column 2, row 1, which gives the corner (0.5, 0.25) and a side of 0.25.
    /// </summary>
    private static Rect Cell(int index) => new(new Vector2(index % COLUMNS, index / COLUMNS) / COLUMNS, Vector2.One / COLUMNS);

    private static Texture Paint()
    {
        var texture = new Texture(CELL * COLUMNS, CELL * COLUMNS);
        for (int index = 0; index < painters.Length; index++)
        {
            // Pixels are sampled at their centres and divided by 62 rather than 64, so a shape
            // that reaches 1 keeps about two pixels clear of the neighbouring cells.
            for (int pixel = 0; pixel < CELL * CELL; pixel++)
            {
                (int y, int x) = Math.DivRem(pixel, CELL);
                (float shade, float alpha) = painters[index](new Vector2(x + 0.5f - CELL / 2, CELL / 2 - y - 0.5f) / (CELL / 2 - 2));
                // Four bytes a pixel, row by row across the whole sheet: index 6 with x = 3, y = 2
                // is pixel 130 * 512 + 259 = 66819, so byte 267276.
                int offset = ((index / COLUMNS * CELL + y) * texture.Width + index % COLUMNS * CELL + x) * 4;
                BitConverter.TryWriteBytes(texture.Pixels.Slice(offset), (Color.White with { A = alpha }).Shaded(shade * alpha).Pack());
            }
        }

        return texture;
    }

    /// <summary>Opacity from a distance to a shape's edge, negative inside.</summary>
    private static float Inside(float distance, float softness = 0.04f) => Maths.Clamp01(-distance / softness);

    /// <summary>
    /// The angle jumps from pi to -pi on the left, so waves made from it need a whole number of
    /// turns to join up there.
    /// </summary>
    private static float Turn(Vector2 p) => MathF.Atan2(p.Y, p.X);

    private static (float, float) PaintGlow(Vector2 p) => (1, MathF.Pow(Inside(p.Length() - 1, 1), 1.6f));

    private static (float, float) PaintDot(Vector2 p) => (1, Inside(p.Length() - 1, 0.15f));

    private static (float, float) PaintPuff(Vector2 p)
    {
        // The absolute sine gives six lobes, with the edge between 0.78 and 0.98 from the middle.
        float edge = p.Length() - 0.78f - 0.2f * MathF.Abs(MathF.Sin(Turn(p) * 3));
        return (0.8f + 0.2f * Inside(Vector2.Distance(p, new Vector2(-0.18f, 0.22f)) - 0.8f, 0.12f), Inside(edge));
    }

    private static (float, float) PaintStar(Vector2 p) => (1, Inside(MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f) - 1, 0.08f));

    private static (float, float) PaintBurst(Vector2 p)
    {
        float spike = MathF.Abs(Maths.Repeat(Turn(p) / MathF.Tau * 9, 1) * 2 - 1);
        // The radius is 0.42 between spikes, and their tips reach from 0.72 to 1 as the slower
        // sine varies them. Squaring narrows the spikes.
        return (1, Inside(p.Length() - 0.42f - spike * spike * (0.44f + 0.14f * MathF.Sin(Turn(p) * 4))));
    }

    private static (float, float) PaintRing(Vector2 p) => (1, Inside(p.Length() - 1) * MathF.Pow(Maths.InverseLerp(0.68f, 0.93f, p.Length()), 2));

    /// <summary>
    /// The larger value wins: a faint fill from 0.16 in the middle, and full opacity in the rim
    /// from 0.93 outwards.
    /// </summary>
    private static (float, float) PaintArea(Vector2 p) =>
        (1, Inside(p.Length() - 1, 0.02f) * MathF.Max(0.16f + 0.2f * p.LengthSquared(), Inside(0.91f - p.Length(), 0.02f)));

    /// <summary>
    /// Half the width is zero at both ends and greatest at y = 1/3. The clamp is needed because the
    /// topmost pixels lie slightly above 1, where the root would be NaN.
    /// </summary>
    private static (float, float) PaintStreak(Vector2 p) => (1, Inside(MathF.Abs(p.X) - (1 + p.Y) * 0.7f * MathF.Sqrt(Maths.Clamp01(1 - p.Y)), 0.2f));

    private static (float, float) PaintScorch(Vector2 p)
    {
        float reach = 0.87f + 0.06f * MathF.Sin(Turn(p) * 13) + 0.06f * MathF.Sin(Turn(p) * 5 + 1);
        return (1, Inside(p.Length() - reach, 0.35f));
    }

    private static (float, float) PaintBolt(Vector2 p)
    {
        // Swings the centre line up to 0.275 to either side.
        float zigzag = (MathF.Abs(Maths.Repeat(p.Y * 1.2f + 0.2f, 1) * 2 - 1) - 0.5f) * 0.55f;
        return (1, Inside(MathF.Abs(p.X - zigzag) - 0.2f * (1 - p.Y * p.Y)));
    }

    private static (float, float) PaintPlus(Vector2 p)
    {
        (float x, float y) = (MathF.Abs(p.X), MathF.Abs(p.Y));
        // Taking the larger distance keeps only points that pass both limits: the arm's length and
        // its half width.
        return (1, Inside(MathF.Max(MathF.Max(x, y) - 0.95f, MathF.Min(x, y) - 0.34f), 0.08f));
    }

    private static (float, float) PaintChip(Vector2 p) => (p.X > p.Y * 0.4f ? 0.72f : 1, Inside(MathF.Abs(p.X) * 1.3f + MathF.Abs(p.Y) - 1, 0.1f));
}
