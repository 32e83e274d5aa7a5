using static Tarvolen.Content.Paths;
using static Tarvolen.Content.UiColors;

namespace Tarvolen.Content;

/// <summary>The shapes that screens are built from. Those that take no colour are white, to be tinted by their image.</summary>
public static class UiSprites
{
    /// <summary>The height of the darker edge under a button or a panel.</summary>
    public const float LIP = 14;

    /// <summary>The corner radius of <see cref="Rounded"/> at a border scale of 1.</summary>
    public const float ROUNDED_RADIUS = 32;

    private const float OUTLINE = 6;
    private const int RAY_COUNT = 12;

    private static readonly SpriteCache cache = new();
    private static readonly Color clearWhite = White with { A = 0 };

    /// <summary>A flat rounded rectangle.</summary>
    public static Sprite Rounded => cache.Get(() => Sketch.Paint(72, 72, sketch => sketch.Fill(Box(1, 1, 70, 70, ROUNDED_RADIUS), White), new Insets(34)));

    /// <summary>A rounded outline with nothing inside, to mark what is selected.</summary>
    public static Sprite Frame => cache.Get(() => Sketch.Paint(112, 112, sketch => sketch.Stroke(Box(8, 8, 96, 96, 42), White, 13), new Insets(52)));

    /// <summary>The glossy inside of a bar.</summary>
    public static Sprite BarFill => cache.Get(() => Sketch.Paint(48, 48, sketch => sketch
        .Fill(Box(1, 1, 46, 46, 17), White.Shaded(0.74f)).Fill(Box(1, 1, 46, 39, 17), White.Shaded(0.9f)).Fill(Box(9, 5, 30, 10, 5), White), new Insets(20)));

    public static Sprite Disc => cache.Get(() => Sketch.Paint(256, 256, sketch => sketch.Fill(Circle(128, 128, 126), White)));

    public static Sprite Ring => cache.Get(() => Sketch.Paint(256, 256, sketch => sketch.Stroke(Circle(128, 128, 116), White, 20)));

    /// <summary>A soft round light.</summary>
    public static Sprite Glow => cache.Get(() => Sketch.Paint(128, 128, sketch =>
        sketch.FillRadially(Circle(64, 64, 64), White, White with { A = 0.6f }, White with { A = 0.2f }, clearWhite)));

    /// <summary>A four-pointed twinkle.</summary>
    public static Sprite Spark => cache.Get(() => Sketch.Paint(96, 96, sketch => sketch.Fill("M48 2Q53 43 94 48Q53 53 48 94Q43 53 2 48Q43 43 48 2Z", White)));

    /// <summary>Beams of light, to turn behind a prize.</summary>
    public static Sprite Rays => cache.Get(() => Sketch.Paint(512, 512, sketch =>
    {
        for (int ray = 0; ray < RAY_COUNT; ray++)
            sketch.Turned(ray * 360f / RAY_COUNT, 256, 256, _ => sketch.Fill("M256 256L220 4H292Z", clearWhite, White));
    }));

    public static Sprite Spinner => cache.Get(() => Sketch.Paint(160, 160, sketch =>
        sketch.Stroke(Circle(80, 80, 62), White with { A = 0.2f }, 24).Stroke("M80 18A62 62 0 0 1 142 80", White, 24)));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite Fade => cache.Get(() => Sketch.Paint(4, 128, sketch => sketch.Fill(Box(0, 0, 4, 128, 0), White, clearWhite)));

    /// <summary>A switch, 180 by 100.</summary>
    public static Sprite ToggleOn => cache.Get(() => PaintToggle(Green, 130));

    public static Sprite ToggleOff => cache.Get(() => PaintToggle(Grey.Darker(0.45f), 50));

    /// <summary>An inked slab with a lit top edge and a lip.</summary>
    public static Sprite Panel(Color color) => cache.Get(() => Sketch.Paint(112, 128, sketch => AddSlab(sketch, 112, 128, 44, color)
        .Fill(Box(OUTLINE + 1, OUTLINE + 7, 110 - 2 * OUTLINE, 120 - 2 * OUTLINE - LIP, 38), color), new Insets(50, 62, 50, 56)), $"Panel{color}");

    /// <summary>A thick, glossy button.</summary>
    public static Sprite Button(Color color) => cache.Get(() => Sketch.Paint(88, 120, sketch => AddSlab(sketch, 88, 120, 32, color)
        .Fill(Box(OUTLINE + 1, OUTLINE + 7, 86 - 2 * OUTLINE, 112 - 2 * OUTLINE - LIP, 26), color.Lighter(0.16f), color.Shaded(0.94f))
        .Turned(-35, 24, 25, _ => sketch.Fill(Oval(24, 25, 9, 5), White with { A = 0.8f })), new Insets(38, 46, 38, 38)), $"Button{color}");

    /// <summary>A banner with folded ends, for a title. It stretches sideways from 170 high.</summary>
    public static Sprite Ribbon(Color color) => cache.Get(() => Sketch.Paint(280, 170, sketch =>
    {
        const string TAILS = "M10 48H110V160H10L38 104ZM270 48H170V160H270L242 104Z";
        string band = Box(66, 8, 148, 124, 14);
        sketch.Fill(TAILS, Ink, OUTLINE + 2).Fill(TAILS, color.Darker(0.3f), 2).Fill("M68 130H112V162ZM212 130H168V162Z", color.Darker(0.65f))
            .Fill(band, Ink, OUTLINE).Fill(band, color.Lighter(0.5f)).Fill(Box(66, 14, 148, 118, 14), color.Lighter(0.12f), color.Darker(0.1f));
    }, new Insets(124, 0)), $"Ribbon{color}");

    private static Sketch AddSlab(Sketch sketch, float width, float height, float radius, Color color)
    {
        const float INSET = OUTLINE + 1;
        string Body(float lip) => Box(INSET, INSET, width - 2 * INSET, height - 2 * INSET - lip, radius - OUTLINE);

        return sketch.Fill(Body(0), Ink, OUTLINE).Fill(Body(0), color.Shaded(0.8f).Darker(0.25f)).Fill(Body(LIP + 1), color.Lighter(0.38f));
    }

    private static Sprite PaintToggle(Color track, float knobX) => Sketch.Paint(180, 100, sketch => sketch
        .Fill(Box(9, 15, 162, 70, 35), Ink, OUTLINE).Fill(Box(9, 15, 162, 70, 35), track.Darker(0.25f), track)
        .Fill(Circle(knobX, 50, 42), Ink, OUTLINE).Fill(Circle(knobX, 50, 42), Grey).Fill(Oval(knobX, 45, 41, 37), White, Muted.Lighter(0.5f)));
}
