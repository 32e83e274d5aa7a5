using SkiaSharp;

namespace Tarvolen.Engine;

/// <summary>The game's one typeface and its measurements, in ems.</summary>
public static class Typeface
{
    public const float CAP_HEIGHT = 0.727f;
    public const float LINE_HEIGHT = 1.25f;

    private const string EXTRA_CHARACTERS = "×–—‘’“”•…©";
    private const char STAND_IN = '?';
    private const float MEASURING_SIZE = 1000;

    private static readonly SKTypeface face = Load();

    /// <summary>Every character that can be drawn.</summary>
    internal static readonly string Characters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + EXTRA_CHARACTERS;

    private static readonly float[] advances = MeasureAdvances();

    /// <summary>Paints the glyphs now, on any thread, rather than when the first text is drawn.</summary>
    public static void Prepare() => _ = GlyphAtlas.Shared;

    public static SKFont CreateFont(float size) => new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A character's place in <see cref="Characters"/>; that of a question mark when it has none.</summary>
    internal static int GlyphOf(char character) => Characters.IndexOf(character) is >= 0 and var glyph ? glyph : Characters.IndexOf(STAND_IN);

    internal static float AdvanceOf(int glyph) => advances[glyph];

    private static SKTypeface Load()
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    private static float[] MeasureAdvances()
    {
        using SKFont font = CreateFont(MEASURING_SIZE);
        return [.. font.GetGlyphWidths(Characters).Select(width => width / MEASURING_SIZE)];
    }
}
