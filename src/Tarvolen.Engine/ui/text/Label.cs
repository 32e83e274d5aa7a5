namespace Tarvolen.Engine;

public enum TextAlignment { Left, Center, Right }

/// <summary>
/// Outlined text, centred vertically in its rectangle and made smaller if it would stick out at the sides.
/// <c>&lt;sprite name=Coins&gt;</c> shows one of its inline sprites.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private const float SPRITE_SIZE = 1.2f;

    // The typeface's boldest cut is still a little light next to an outline.
    private const float EXTRA_WEIGHT = 0.012f;

    private static readonly VertexBuilder spriteMesh = new();

    private readonly TextLayout layout = new();
    private readonly List<(Sprite Sprite, Rect Area)> placedSprites = [];
    private (string? Text, float Widest) laidOut;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The height of an em, in units of the rectangle.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 48;

    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    /// <summary>Breaks long lines at spaces before it resorts to smaller letters.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>In ems, up to about 0.18.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How far the outline is drawn out below the letters, in ems.</summary>
    public float ShadowDepth { get; set => Change(ref field, value); }

    public Dictionary<string, Sprite>? InlineSprites { get; init; }

    /// <summary>The width of the longest line at full size.</summary>
    public float PreferredWidth => Layout.Size.X * FontSize;

    public float PreferredHeight => Layout.Lines.Length * Typeface.LINE_HEIGHT * FontSize;

    public override UIPaint Paint => new(UIShading.Text, GlyphAtlas.Shared.Texture);

    Vector2 ILayoutElement.PreferredSize => new(PreferredWidth, PreferredHeight);

    private TextLayout Layout
    {
        get
        {
            (string, float) wanted = (Text, Wraps ? Rect.Size.X / FontSize : float.PositiveInfinity);
            if (laidOut != wanted)
            {
                laidOut = wanted;
                layout.Set(Text, InlineSprites, laidOut.Widest);
            }

            return layout;
        }
    }

    internal override void Draw(UIDrawList list, in Look look)
    {
        base.Draw(list, look);
        foreach ((Sprite sprite, Rect area) in placedSprites)
        {
            spriteMesh.Clear();
            spriteMesh.AddQuad(area, sprite.OuterUV, Color.White with { A = Alpha });
            list.Add(spriteMesh, UIPaint.Of(sprite.Texture, sprite.AlphaTexture), Transform.LocalToWorld, look);
        }
    }

    protected override void Populate(VertexBuilder builder, Rect area)
    {
        // All the outlines go down first, or each would cut into the letter before it.
        if (OutlineWidth > 0)
            AddLetters(builder, area, OutlineColor with { A = OutlineColor.A * Alpha }, OutlineWidth, ShadowDepth);
        AddLetters(builder, area, Color, 0, 0);
    }

    private void AddLetters(VertexBuilder builder, Rect area, Color color, float growth, float drop)
    {
        TextLayout text = Layout;
        float em = area.Width > 0 ? MathF.Min(FontSize, area.Width / text.Size.X) : FontSize;
        float edge = GlyphAtlas.EdgeAt(growth + EXTRA_WEIGHT);
        var pen = new Vector2(0, area.Center.Y + (text.Size.Y / 2 - Typeface.CAP_HEIGHT) * em);
        placedSprites.Clear();
        foreach (TextLayout.Line line in text.Lines)
        {
            pen.X = area.Min.X + (area.Width - line.Width * em) * (int)Alignment / 2;
            foreach (TextLayout.Symbol symbol in text.Symbols[line.First..line.End])
            {
                if (symbol.Sprite is not null)
                {
                    var corner = new Vector2(0, (Typeface.CAP_HEIGHT - SPRITE_SIZE) / 2);
                    placedSprites.Add((symbol.Sprite, new Rect(pen + corner * em, new Vector2(SPRITE_SIZE * em))));
                }
                else if (!symbol.IsSpace)
                {
                    (Rect quad, Rect uv) = GlyphAtlas.Shared.Find(symbol.Glyph, growth + EXTRA_WEIGHT);
                    quad = new Insets(0, -drop, 0, 0).Shrink(quad);
                    builder.AddQuad(new Rect(pen + quad.Min * em, quad.Size * em), uv, color, edge);
                }

                pen.X += symbol.Advance * em;
            }

            pen.Y -= Typeface.LINE_HEIGHT * em;
        }
    }
}
