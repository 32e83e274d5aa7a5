namespace Tarvolen.Content;

/// <summary>An icon in the game's style, on a sheet of 100 by 100: shaded pieces, each inked, inside one bold outline with a shadow.</summary>
public sealed class IconDrawing
{
    private const int PIXELS = 192;
    private const float SHEET = 100;
    private const float ROUNDING = 1.5f;
    private const float INNER_INK = 2.5f;
    private const float OUTER_INK = 4.5f;
    private const float SHADOW = 3;

    private readonly List<Action<Sketch>> silhouette = [];
    private readonly List<Action<Sketch>> pieces = [];
    private float turn;

    /// <summary>A solid piece, lighter at its top.</summary>
    public IconDrawing Shape(string path, Color color)
    {
        Add(silhouette, sketch => sketch.Fill(path, UiColors.Ink, ROUNDING + OUTER_INK));
        return Add(pieces, sketch => sketch.Fill(path, UiColors.Ink, ROUNDING + INNER_INK).Fill(path, color.Lighter(0.3f), color.Darker(0.1f), ROUNDING));
    }

    /// <summary>A piece that is a thick line.</summary>
    public IconDrawing Line(string path, Color color, float width)
    {
        Add(silhouette, sketch => sketch.Stroke(path, UiColors.Ink, width + 2 * OUTER_INK));
        return Add(pieces, sketch => sketch.Stroke(path, UiColors.Ink, width + 2 * INNER_INK).Stroke(path, color, width));
    }

    /// <summary>Flat colour on top of the pieces so far, without ink.</summary>
    public IconDrawing Mark(string path, Color color, float growth = 0) => Add(pieces, sketch => sketch.Fill(path, color, growth));

    public IconDrawing MarkLine(string path, Color color, float width) => Add(pieces, sketch => sketch.Stroke(path, color, width));

    /// <summary>A glint of light along a line.</summary>
    public IconDrawing Shine(string path) => MarkLine(path, Color.White with { A = 0.75f }, 4.5f);

    /// <summary>Turns what is added from here on clockwise about the middle of the sheet.</summary>
    public IconDrawing Turn(float degrees)
    {
        turn = degrees;
        return this;
    }

    public Sprite ToSprite() => Sketch.Paint(PIXELS, PIXELS, sketch =>
    {
        sketch.Shifted(0, SHADOW, _ => silhouette.ForEach(draw => draw(sketch)));
        silhouette.ForEach(draw => draw(sketch));
        pieces.ForEach(draw => draw(sketch));
    }, scale: PIXELS / SHEET);

    private IconDrawing Add(List<Action<Sketch>> layer, Action<Sketch> draw)
    {
        float degrees = turn;
        layer.Add(sketch => sketch.Turned(degrees, SHEET / 2, SHEET / 2, draw));
        return this;
    }
}
