using Silk.NET.OpenGL;
using SkiaSharp;
using static Tarvolen.Desktop.Gpu;

namespace Tarvolen.Desktop;

/// <summary>Saves the frame that has been drawn into the window but not yet shown.</summary>
internal static unsafe class Screenshot
{
    private const int BYTES_PER_PIXEL = 4;

    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void Save(string path, int width, int height)
    {
        // The window holds the frame with its samples already averaged (see FrameTarget).
        using SKBitmap picture = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        byte[] rows = new byte[width * height * BYTES_PER_PIXEL];
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* first = rows)
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, first);

        // The device's rows run from the bottom up, and what is left in alpha is no part of the picture.
        byte* pixels = (byte*)picture.GetPixels();
        int rowBytes = width * BYTES_PER_PIXEL;
        for (int y = 0; y < height; y++)
            rows.AsSpan((height - 1 - y) * rowBytes, rowBytes).CopyTo(new Span<byte>(pixels + y * picture.RowBytes, rowBytes));
        for (int i = BYTES_PER_PIXEL - 1; i < height * picture.RowBytes; i += BYTES_PER_PIXEL)
            pixels[i] = byte.MaxValue;

        try
        {
            using FileStream file = File.Create(path);
            if (!picture.Encode(file, SKEncodedImageFormat.Png, quality: 100))
                throw new IOException($"Cannot write \"{path}\".");
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"Cannot write \"{path}\": {exception.Message}", exception);
        }
    }
}
