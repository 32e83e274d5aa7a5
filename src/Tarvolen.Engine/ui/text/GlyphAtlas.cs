using SkiaSharp;

namespace Tarvolen.Engine;

/// <summary>
/// Every glyph as a distance field in one texture: a texel says how far it is from the glyph's edge, so the same picture
/// gives sharp text and outlines at any size.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int EM = 56;
    private const int SPREAD = 12;
    private const int SOFT_RIM = 2;
    private const int OVERSAMPLING = 4;
    private const int WIDTH = 1024;
    private const float HALF_COVERED = 127.5f;

    private static readonly Lazy<GlyphAtlas> shared = new(() => new GlyphAtlas());

    // Both in texels: each glyph's box about its origin on the baseline (y down), and that box's corner in the texture.
    private readonly SKRectI[] boxes = new SKRectI[Typeface.Characters.Length];
    private readonly SKPointI[] places = new SKPointI[Typeface.Characters.Length];

    private GlyphAtlas()
    {
        Texture = new Texture(WIDTH, Pack());
        Parallel.For(0, boxes.Length, Paint);
    }

    public static GlyphAtlas Shared => shared.Value;

    public Texture Texture { get; }

    /// <summary>The field's value at a distance, in ems, outside the edge.</summary>
    public static float EdgeAt(float distance) => 0.5f - distance * EM / (2 * SPREAD);

    /// <summary>
    /// A glyph's quad in ems from its origin, and its texture coordinates. The quad is only as large as the glyph grown by
    /// <paramref name="growth"/> ems needs, since every pixel of it is shaded.
    /// </summary>
    public (Rect Quad, Rect UV) Find(int glyph, float growth)
    {
        (SKRectI box, SKPointI place) = (boxes[glyph], places[glyph]);
        var trim = new Vector2(MathF.Max(SPREAD - SOFT_RIM - growth * EM, 0));
        Vector2 size = new Vector2(box.Width, box.Height) - 2 * trim, textureSize = new(Texture.Width, Texture.Height);
        Vector2 corner = new Vector2(box.Left, -box.Bottom) + trim, texel = new Vector2(place.X, Texture.Height - place.Y - box.Height) + trim;
        return (new Rect(corner / EM, size / EM), new Rect(texel / textureSize, size / textureSize));
    }

    /// <summary>Sets the glyphs out in rows and returns the height that they take.</summary>
    private int Pack()
    {
        using SKFont font = Typeface.CreateFont(EM);
        int x = 0, y = 0, bottom = 0;
        for (int glyph = 0; glyph < boxes.Length; glyph++)
        {
            font.MeasureText(Typeface.Characters.AsSpan(glyph, 1), out SKRect ink);
            SKRectI box = boxes[glyph] = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), SPREAD, SPREAD);
            if (x + box.Width > WIDTH)
                (x, y) = (0, bottom);
            places[glyph] = new SKPointI(x, y);
            x += box.Width;
            bottom = Math.Max(bottom, y + box.Height);
        }

        return bottom;
    }

    private void Paint(int glyph)
    {
        SKRectI box = boxes[glyph];
        using SKBitmap shape = Rasterise(glyph);
        ReadOnlySpan<byte> coverage = shape.GetPixelSpan();
        float[] squaredDistances = MeasureDistances(coverage, shape.RowBytes, box.Width, box.Height);
        for (int y = 0; y < box.Height; y++)
        {
            for (int x = 0; x < box.Width; x++)
            {
                int centre = (y * shape.RowBytes + x) * OVERSAMPLING + (shape.RowBytes + 1) * (OVERSAMPLING / 2);
                int covered = coverage[centre] + coverage[centre - 1] + coverage[centre - shape.RowBytes] + coverage[centre - shape.RowBytes - 1];
                float distance = MathF.CopySign(MathF.Sqrt(squaredDistances[y * box.Width + x]), HALF_COVERED * 4 - covered);
                int texel = (places[glyph].Y + y) * WIDTH + places[glyph].X + x;
                Texture.Pixels.Slice(texel * 4, 4).Fill((byte)MathF.Round(Maths.Clamp01(EdgeAt(distance / EM)) * 255));
            }
        }
    }

    private SKBitmap Rasterise(int glyph)
    {
        SKRectI box = boxes[glyph];
        var bitmap = new SKBitmap(box.Width * OVERSAMPLING, box.Height * OVERSAMPLING, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using SKFont font = Typeface.CreateFont(EM * OVERSAMPLING);
        using SKPath outline = font.GetTextPath(Typeface.Characters.AsSpan(glyph, 1), new SKPoint(-box.Left * OVERSAMPLING, -box.Top * OVERSAMPLING));
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawPath(outline, paint);
        return bitmap;
    }

    /// <summary>Finds where the coverage crosses one half between two pixels, and each texel's squared distance to the nearest such point.</summary>
    private static float[] MeasureDistances(ReadOnlySpan<byte> coverage, int stride, int width, int height)
    {
        float[] nearest = new float[width * height];
        Array.Fill(nearest, SPREAD * SPREAD);
        for (int i = 0; i < coverage.Length - stride; i++)
        {
            float here = coverage[i] - HALF_COVERED, right = coverage[i + 1] - HALF_COVERED, below = coverage[i + stride] - HALF_COVERED;
            if (here * right < 0)
                Spread(i % stride + here / (here - right), i / stride);
            if (here * below < 0)
                Spread(i % stride, i / stride + here / (here - below));
        }

        return nearest;

        void Spread(float pixelX, float pixelY)
        {
            Vector2 edge = new Vector2(pixelX + 0.5f, pixelY + 0.5f) / OVERSAMPLING - new Vector2(0.5f);
            int left = Math.Max((int)edge.X - SPREAD, 0), right = Math.Min((int)edge.X + SPREAD, width - 1);
            for (int y = Math.Max((int)edge.Y - SPREAD, 0); y <= Math.Min((int)edge.Y + SPREAD, height - 1); y++)
            {
                for (int x = left; x <= right; x++)
                {
                    float squared = (x - edge.X) * (x - edge.X) + (y - edge.Y) * (y - edge.Y);
                    if (squared < nearest[y * width + x])
                        nearest[y * width + x] = squared;
                }
            }
        }
    }
}
