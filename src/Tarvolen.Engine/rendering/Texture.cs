namespace Tarvolen.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha; premultiplied), top row first.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether coordinates outside [0, 1] wrap round instead of sticking to the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether a host keeps shrunken copies too, for a picture that is drawn at half its size or less.</summary>
    public bool HasSmallerLevels { get; init; }

    /// <summary>Rises with every change, so that a host knows when its copy is old.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
