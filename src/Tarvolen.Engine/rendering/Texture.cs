namespace Tarvolen.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha; premultiplied), top row first. It must not change once it has been drawn.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether coordinates outside [0, 1] wrap round instead of sticking to the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether a host keeps shrunken copies too, for a picture that is drawn at half its size or less.</summary>
    public bool HasSmallerLevels { get; init; }

    /// <summary>The alpha at a point, in pixels from the bottom left, blended from the four pixels round it.</summary>
    public float SampleAlpha(Vector2 point)
    {
        float AlphaOf(float x, float y) => Pixels[((height - 1 - Math.Clamp((int)y, 0, height - 1)) * width + Math.Clamp((int)x, 0, width - 1)) * 4 + 3] / 255f;

        Vector2 at = point - new Vector2(0.5f), low = new(MathF.Floor(at.X), MathF.Floor(at.Y)), share = at - low;
        float AlongRow(float y) => float.Lerp(AlphaOf(low.X, y), AlphaOf(low.X + 1, y), share.X);

        return float.Lerp(AlongRow(low.Y), AlongRow(low.Y + 1), share.Y);
    }
}
