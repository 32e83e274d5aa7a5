using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>Saves the frame that has been drawn but not yet shown.</summary>
internal static partial class Screenshot
{
    private const uint DRAW_FRAMEBUFFER = 0x8CA9;
    private const int COLOR_BUFFER = 0x4000;

    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void Save(string path, int width, int height)
    {
        // Read straight from the window, some drivers give one sample of each pixel, which loses the anti-aliasing. A copy averages them.
        RenderTexture2D copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DRAW_FRAMEBUFFER, copy.Id);
        Blit(0, 0, width, height, 0, 0, width, height, COLOR_BUFFER);
        Rlgl.EnableFramebuffer(copy.Id);
        Raylib_cs.Image picture = Raylib.LoadImageFromScreen();
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);

        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"Cannot write \"{path}\".");
    }

    // The package declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);
}
