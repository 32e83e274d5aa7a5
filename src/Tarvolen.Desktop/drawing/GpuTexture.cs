using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;
using Texture = Tarvolen.Engine.Texture;

namespace Tarvolen.Desktop;

/// <summary>The device's copy of a texture.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    private uint id;

    /// <summary>
    /// Makes a texture, of four bytes a texel unless told otherwise, which is left bound to the active slot. How it is sampled and how many levels it
    /// has are told before its pixels, so that the device makes room for every level at once: told after, a software device
    /// makes the texture again when the second level comes, and keeps the first where it was until the texture is first drawn.
    /// </summary>
    /// <param name="pixels">Rows from the bottom up; null to leave it blank.</param>
    /// <param name="smallerLevels">How many halvings follow, each copied with <see cref="CopyLevel"/>.</param>
    /// <param name="format">Red and green only, for a map that holds no more, takes half the memory; red alone a quarter.</param>
    public static uint Create(int width, int height, byte* pixels, bool repeats = false, int smallerLevels = 0, InternalFormat format = InternalFormat.Rgba8)
    {
        uint texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        TextureMinFilter minifying = smallerLevels > 0 ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minifying);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, smallerLevels);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        CopyLevel(0, width, height, pixels, format);
        return texture;
    }

    /// <summary>Leaves the active slot empty.</summary>
    public static void Unbind() => Gl.BindTexture(TextureTarget.Texture2D, 0);

    /// <param name="keepsPixels">Whether the texture keeps its pixels once they have been copied.</param>
    public void Bind(Texture texture, bool keepsPixels)
    {
        if (id == 0)
            Upload(texture, keepsPixels);
        else
            Gl.BindTexture(TextureTarget.Texture2D, id);
    }

    protected override void Free() => Gl.DeleteTexture(id);

    private void Upload(Texture texture, bool keepsPixels)
    {
        int smallerLevels = texture.HasSmallerLevels ? BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) : 0;
        InternalFormat format = IsOneChannel(texture) ? InternalFormat.R8 : InternalFormat.Rgba8;
        using (var channel = format == InternalFormat.R8 ? new ScratchBuffer<byte>(texture.Width * texture.Height) : null)
        {
            Span<byte> first = channel is null ? texture.Pixels : TakeChannel(texture.Pixels, channel.Span);
            fixed (byte* pixels = first)
                id = Create(texture.Width, texture.Height, pixels, texture.Repeats, smallerLevels, format);
        }

        if (format == InternalFormat.R8)
        {
            Span<int> everyChannelRed = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            fixed (int* swizzle = everyChannelRed)
                Gl.TexParameterI(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, swizzle);
        }

        if (texture.HasSmallerLevels)
            CopySmallerLevels(texture, format);
        if (!keepsPixels)
            texture.LetGoOfPixels();
    }

    /// <summary>
    /// Whether every pixel holds one value in all four channels, as white shapes and letters do: tinted by the canvases,
    /// they are a quarter of the game's textures. Such a texture keeps one byte a texel, which the device hands to all four
    /// channels as it reads them, so that it is drawn as the whole would be, to the bit. A texture that repeats is left
    /// whole, as it is drawn on the world, where a software device would compile the world's shaders again for a kind of
    /// texture that they have not seen.
    /// </summary>
    private static bool IsOneChannel(Texture texture)
    {
        if (texture.Repeats)
            return false;

        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(texture.Pixels))
        {
            if (pixel != (pixel & 0xFF) * 0x01010101u)
                return false;
        }

        return true;
    }

    /// <summary>The first channel of four-channel pixels, written to the start of <paramref name="channel"/>.</summary>
    private static Span<byte> TakeChannel(ReadOnlySpan<byte> pixels, Span<byte> channel)
    {
        Span<byte> taken = channel[..(pixels.Length / 4)];
        for (int i = 0; i < taken.Length; i++)
            taken[i] = pixels[i * 4];
        return taken;
    }

    /// <summary>
    /// Halves the picture again and again down to a texel, each texel the mean of the four beneath it, and copies each level
    /// to the bound texture, in its format. The device could do it, but a software one then waits for the frame it is
    /// drawing, which made the copies behind the loading screen take ten times as long.
    /// </summary>
    private static void CopySmallerLevels(Texture texture, InternalFormat format)
    {
        int width = texture.Width, height = texture.Height;
        using var first = new ScratchBuffer<byte>(Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4);
        using var second = new ScratchBuffer<byte>(Math.Max(1, width / 4) * Math.Max(1, height / 4) * 4);
        using var channel = format == InternalFormat.R8 ? new ScratchBuffer<byte>(Math.Max(1, width / 2) * Math.Max(1, height / 2)) : null;
        ReadOnlySpan<byte> larger = texture.Pixels;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            int smallerWidth = Math.Max(1, width / 2), smallerHeight = Math.Max(1, height / 2);
            Span<byte> smaller = (level % 2 == 1 ? first : second).Span[..(smallerWidth * smallerHeight * 4)];
            Halve(larger, width, height, smaller, smallerWidth, smallerHeight);
            fixed (byte* pixels = channel is null ? smaller : TakeChannel(smaller, channel.Span))
                CopyLevel(level, smallerWidth, smallerHeight, pixels, format);

            larger = smaller;
            (width, height) = (smallerWidth, smallerHeight);
        }

        GC.KeepAlive(texture);
    }

    private static void CopyLevel(int level, int width, int height, byte* pixels, InternalFormat format = InternalFormat.Rgba8)
    {
        PixelFormat channels = format switch
        {
            InternalFormat.R8 => PixelFormat.Red,
            InternalFormat.RG8 => PixelFormat.RG,
            _ => PixelFormat.Rgba,
        };
        Gl.TexImage2D(TextureTarget.Texture2D, level, format, (uint)width, (uint)height, 0, channels, PixelType.UnsignedByte, pixels);
    }

    /// <summary>An odd last row or column is left out, as the level below has no room for it; one of a single texel is taken twice.</summary>
    internal static void Halve(ReadOnlySpan<byte> larger, int width, int height, Span<byte> smaller, int smallerWidth, int smallerHeight)
    {
        for (int y = 0; y < smallerHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < smallerWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                int target = (y * smallerWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = larger[(top + left) * 4 + channel] + larger[(top + right) * 4 + channel]
                        + larger[(bottom + left) * 4 + channel] + larger[(bottom + right) * 4 + channel];
                    smaller[target + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
