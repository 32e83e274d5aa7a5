/*
 * Paints the logo on first access and returns the cached sprite afterwards. The shield goes down
 * first, then the letters in three passes: a wide ink body, a narrower orange body and the lit
 * faces. Each pass covers the whole word through ForEachLetter, so no letter's ink can hide a
 * neighbour's face.
 */
using static Tarvolen.Content.UiColors;

namespace Tarvolen.Content;

/// <summary>The game's name in thick, leaning letters across a shield.</summary>
public static class Logo
{
    public const int WIDTH = 1000;
    public const int HEIGHT = 620;

    private const string NAME = "VARNHOLT";
    private const string SHIELD = "M500 34Q610 92 722 84Q760 440 500 578Q240 440 278 84Q390 92 500 34Z";
    private const string SHIELD_FACE = "M500 68Q600 118 694 116Q716 422 500 544Q284 422 306 116Q400 118 500 68Z";
    private const float LETTER_SIZE = 148;
    private const float LETTER_WEIGHT = 5;
    private const int LETTER_DEPTH = 22;
    private const float INK_WIDTH = 15;

    // The letters stand on an arc round this point, each at its own angle from the top.
    private static readonly Vector2 arcCentre = new(500, 2350);
    /// <summary>
    /// Degrees, one for each letter of NAME; with fewer, ForEachLetter would throw. Letters stand
    /// 2350 - 276 = 2074 from the centre, so 10.9 degrees puts the last one about 392 right of the
    /// middle and 37 lower.
    /// </summary>
    private static readonly float[] letterAngles = [-10.9f, -8.05f, -4.85f, -1.6f, 1.85f, 5.35f, 8.45f, 10.9f];

    private static readonly SpriteCache cache = new();

    public static Sprite Sprite => cache.Get(() => Sketch.Paint(WIDTH, HEIGHT, sketch =>
    {
        PaintShield(sketch);
        ForEachLetter(sketch, letter => Extrude(sketch, letter, Ink, LETTER_WEIGHT + INK_WIDTH));
        ForEachLetter(sketch, letter => Extrude(sketch, letter, Color.Hex(0xC2501A), LETTER_WEIGHT));
        ForEachLetter(sketch, letter => sketch.Fill(letter, White, Yellow, LETTER_WEIGHT).Fill(letter, Yellow.Lighter(0.45f), Orange, 1));
    }));

    private static void PaintShield(Sketch sketch)
    {
        string sight = Paths.Circle(500, 300, 150) + "M500 112V190M500 410V492";
        // Shifted restores the canvas before it returns, so only the first ink copy lies 12 lower,
        // as a thick bottom edge.
        sketch.Shifted(0, 12, _ => sketch.Fill(SHIELD, Ink, INK_WIDTH)).Fill(SHIELD, Ink, INK_WIDTH).Fill(SHIELD, White, Grey)
            .Fill(SHIELD_FACE, Ink, 5).Fill(SHIELD_FACE, Red.Lighter(0.1f), Red.Darker(0.35f))
            .Stroke(sight, Ink, 34).Stroke(sight, White, 20);
    }

    private static void ForEachLetter(Sketch sketch, Action<string> draw)
    {
        for (int i = 0; i < NAME.Length; i++)
        {
            string letter = Sketch.Letters(NAME[i..(i + 1)], arcCentre.X, 276, LETTER_SIZE);
            sketch.Turned(letterAngles[i], arcCentre.X, arcCentre.Y, _ => draw(letter));
        }
    }

    private static void Extrude(Sketch sketch, string letter, Color color, float growth)
    {
        // Steps of 22 / 4 = 5.5 give five copies, at 0, 5.5, 11, 16.5 and 22, which merge into one
        // solid side.
        for (float depth = 0; depth <= LETTER_DEPTH; depth += LETTER_DEPTH / 4f)
            sketch.Shifted(0, depth, _ => sketch.Fill(letter, color, growth));
    }
}
