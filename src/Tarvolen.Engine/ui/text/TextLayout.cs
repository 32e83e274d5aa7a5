/*
 * Turns a string into symbols and line ranges for a given width. Set splits the text at line
 * feeds; for each paragraph Read appends symbols, and Wrap cuts that new stretch into lines, which
 * Add stores while it grows Size. Lines hold indices into Symbols, and the next Set refills both.
 */
using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>A text as glyphs and inline sprites, broken into lines. Every length is in ems.</summary>
internal sealed class TextLayout
{
    public const float SPRITE_ADVANCE = 1.3f;

    private const string SPRITE_TAG = "<sprite name=";

    private readonly List<Symbol> symbols = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Symbol> Symbols => CollectionsMarshal.AsSpan(symbols);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The longest line by the height from the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Lines break at line feeds, and at the last space that keeps them within <paramref name="widest"/>.</summary>
    public void Set(ReadOnlySpan<char> text, Dictionary<string, Sprite>? sprites, float widest)
    {
        symbols.Clear();
        lines.Clear();
        Size = default;
        foreach (Range paragraph in text.Split('\n'))
        {
            int first = symbols.Count;
            Read(text[paragraph], sprites);
            Wrap(first, widest);
        }
    }

    private void Read(ReadOnlySpan<char> text, Dictionary<string, Sprite>? sprites)
    {
        while (!text.IsEmpty)
        {
            // Without a sprite dictionary, a closing bracket or a known name, the tag falls
            // through and is read as plain characters.
            int end = sprites is not null && text.StartsWith(SPRITE_TAG) ? text.IndexOf('>') : -1;
            if (end > 0 && sprites!.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text[SPRITE_TAG.Length..end], out Sprite? sprite))
            {
                symbols.Add(new Symbol(0, sprite, SPRITE_ADVANCE));
                text = text[(end + 1)..];
                continue;
            }

            int glyph = Typeface.GlyphOf(text[0]);
            symbols.Add(new Symbol(glyph, null, Typeface.AdvanceOf(glyph)));
            text = text[1..];
        }
    }

    private void Wrap(int first, float widest)
    {
        float width = 0;
        Line? upToSpace = null;
        for (int i = first; i < symbols.Count; i++)
        {
            if (symbols[i].IsSpace)
                upToSpace = new Line(first, i, width);
            width += symbols[i].Advance;
            if (width > widest && upToSpace is { } line)
            {
                Add(line);
                (i, first, width, upToSpace) = (line.End, line.End + 1, 0, null);
            }
        }

        Add(new Line(first, symbols.Count, width));
    }

    private void Add(Line line)
    {
        // The count is taken before the line is added: one line is 0.727 high, two are 1.977.
        Size = new Vector2(MathF.Max(Size.X, line.Width), Typeface.CAP_HEIGHT + lines.Count * Typeface.LINE_HEIGHT);
        lines.Add(line);
    }

    public readonly record struct Symbol(int Glyph, Sprite? Sprite, float Advance)
    {
        /// <summary>
        /// Inline sprites carry glyph 0, which is the space in Typeface.Characters, so without the
        /// sprite test lines would break at them.
        /// </summary>
        public bool IsSpace => Sprite is null && Typeface.Characters[Glyph] == ' ';
    }

    public readonly record struct Line(int First, int End, float Width);
}
