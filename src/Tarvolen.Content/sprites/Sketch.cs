using SkiaSharp;

namespace Tarvolen.Content;

/// <summary>A sheet on which a sprite is painted from SVG paths, with y running down.</summary>
public sealed unsafe class Sketch
{
    private readonly SKCanvas canvas;

    private Sketch(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Paints a sprite whose sheet is measured in units of <paramref name="scale"/> pixels.</summary>
    public static Sprite Paint(int width, int height, Action<Sketch> draw, Insets border = default, float scale = 1)
    {
        // Painted straight into the texture, which starts clear.
        var texture = new Texture(width, height) { HasSmallerLevels = true };
        fixed (byte* pixels = texture.Pixels)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels, width * 4);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(scale);
            draw(new Sketch(canvas));
        }

        return new Sprite(texture, border);
    }

    /// <summary>The outline of a text, centred on a point.</summary>
    public static string Letters(string text, float x, float y, float size)
    {
        using SKFont font = Typeface.CreateFont(size);
        using SKPath path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * Typeface.CAP_HEIGHT / 2));
        return path.ToSvgPathData();
    }

    /// <summary>Fills a path, grown on all sides by <paramref name="growth"/>, which also rounds its corners.</summary>
    public Sketch Fill(string path, Color color, float growth = 0) => Draw(path, color, SKPaintStyle.StrokeAndFill, growth * 2, null);

    /// <summary>Fills a path with one colour at its top and another at its bottom.</summary>
    public Sketch Fill(string path, Color top, Color bottom, float growth = 0) => Draw(path, Color.White, SKPaintStyle.StrokeAndFill, growth * 2,
        box => SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp));

    /// <summary>Fills a path with colours that are evenly spread from its centre to its rim.</summary>
    public Sketch FillRadially(string path, params Color[] colors) => Draw(path, Color.White, SKPaintStyle.Fill, 0,
        box => SKShader.CreateRadialGradient(new(box.MidX, box.MidY), box.Width / 2, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    public Sketch Stroke(string path, Color color, float width) => Draw(path, color, SKPaintStyle.Stroke, width, null);

    /// <summary>Paints with the sheet turned clockwise about a point.</summary>
    public Sketch Turned(float degrees, float x, float y, Action<Sketch> draw) => Under(SKMatrix.CreateRotationDegrees(degrees, x, y), draw);

    public Sketch Shifted(float x, float y, Action<Sketch> draw) => Under(SKMatrix.CreateTranslation(x, y), draw);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Sketch Under(SKMatrix matrix, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(in matrix);
        draw(this);
        return this;
    }

    private Sketch Draw(string data, Color color, SKPaintStyle style, float width, Func<SKRect, SKShader>? shade)
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"\"{data}\" is not a path.", nameof(data));
        using SKShader? shader = shade?.Invoke(path.TightBounds);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), Shader = shader, StrokeWidth = width };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);

        // Filling and stroking apart keeps holes open whichever way their outlines run.
        if (style != SKPaintStyle.Stroke)
            canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        if (width > 0)
            canvas.DrawPath(path, paint);
        return this;
    }
}
