using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;

namespace Tarvolen.Desktop;

/// <summary>A texture of red and green that can be drawn into: a shadow map, which holds no more, in half the memory of four channels.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer;
    private readonly uint texture;
    private readonly int width, height;

    public RenderTarget(int size)
        : this(size, size)
    {
    }

    public unsafe RenderTarget(int width, int height)
    {
        (this.width, this.height) = (width, height);
        texture = GpuTexture.Create(width, height, null, format: InternalFormat.RG8);
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Clears the texture, and sends what is drawn next into it.</summary>
    public void Begin()
    {
        DrawInto(0, height);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Sends what is drawn next into some rows of the texture, the lowest first, which it fills as it would fill the whole.</summary>
    public void DrawInto(int firstRow, int rows)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, firstRow, (uint)width, (uint)rows);
    }

    public void BindTo(int slot)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(texture);
    }
}
