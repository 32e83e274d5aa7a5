using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>
/// A picture in memory: four bytes a pixel (red, green, blue, alpha; premultiplied), top row first. It must not change once
/// it has been drawn. A host that keeps its own copy of a texture may let go of the pixels here once it has made it.
/// </summary>
/// <remarks>
/// The pixels lie outside the collected heap. The game paints its pictures while it loads, and each goes to the device
/// soon after: as arrays they stayed on the large-object heap until the collector next looked there, tens of megabytes
/// held through the loading, where these go back the moment they are let go.
/// </remarks>
public sealed unsafe class Texture
{
    private readonly int width, height;
    private byte* pixels;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (this.width, this.height) = (width, height);
        pixels = (byte*)NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
    }

    ~Texture() => NativeMemory.Free(pixels);

    public int Width => width;

    public int Height => height;

    /// <summary>The pixels, which last as long as this texture is held and its pixels are not let go.</summary>
    /// <exception cref="InvalidOperationException">The pixels have been let go.</exception>
    public Span<byte> Pixels => pixels is not null
        ? new Span<byte>(pixels, width * height * 4)
        : throw new InvalidOperationException($"The pixels of a texture of {width}x{height} were let go once the device had its copy.");

    /// <summary>False once the pixels have been let go.</summary>
    public bool IsReadable => pixels is not null;

    /// <summary>Whether coordinates outside [0, 1] wrap round instead of sticking to the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether a host keeps shrunken copies too, for a picture that is drawn at half its size or less.</summary>
    public bool HasSmallerLevels { get; init; }

    /// <summary>Frees the pixels, which nothing may read again, for a host that has copied them to its device.</summary>
    public void LetGoOfPixels()
    {
        NativeMemory.Free(pixels);
        pixels = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>The alpha at a point, in pixels from the bottom left, blended from the four pixels round it.</summary>
    public float SampleAlpha(Vector2 point)
    {
        float AlphaOf(float x, float y) => Pixels[((height - 1 - Math.Clamp((int)y, 0, height - 1)) * width + Math.Clamp((int)x, 0, width - 1)) * 4 + 3] / 255f;

        Vector2 at = point - new Vector2(0.5f), low = new(MathF.Floor(at.X), MathF.Floor(at.Y)), share = at - low;
        float AlongRow(float y) => float.Lerp(AlphaOf(low.X, y), AlphaOf(low.X + 1, y), share.X);

        float alpha = float.Lerp(AlongRow(low.Y), AlongRow(low.Y + 1), share.Y);
        GC.KeepAlive(this);
        return alpha;
    }
}
