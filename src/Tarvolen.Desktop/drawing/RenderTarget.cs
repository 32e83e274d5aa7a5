using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>A square texture that can be drawn into.</summary>
internal sealed class RenderTarget
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture;
    private readonly int size;

    public unsafe RenderTarget(int size)
    {
        this.size = size;
        texture = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        GpuTexture.SetSampling(texture, Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>Clears the texture, and sends what is drawn next into it.</summary>
    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    public void BindTo(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
