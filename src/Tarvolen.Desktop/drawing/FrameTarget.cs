using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;

namespace Tarvolen.Desktop;

/// <summary>
/// The picture that a frame is drawn into, with several samples a pixel, and that is copied to the window once drawn, each
/// pixel the average of its samples. A window that held the samples itself opened slowly on a software device: each time
/// a context was first made current on it, the device copied the window into its samples, and compiled the shaders for
/// the copy, some ninety milliseconds each time. The display library makes a context of its own first, to read what the
/// driver offers, so the window took twice that before the game could draw. A plain window is ready in a few milliseconds,
/// and a display that offers none with samples can open the game too.
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    private const int SAMPLES = 4;

    private readonly uint framebuffer;
    private readonly uint colors;
    private readonly uint depths;
    private readonly InternalFormat colorFormat;
    private readonly uint samples;
    private (uint Width, uint Height) size;

    /// <summary>Made while the window's context is current, and before anything else is bound.</summary>
    public FrameTarget()
    {
        // The copy that averages the samples needs the same format at both ends, and the window's may have no alpha.
        colorFormat = WindowBits() switch
        {
            (8, 8, 8, 0) => InternalFormat.Rgb8,
            (10, 10, 10, 2) => InternalFormat.Rgb10A2,
            _ => InternalFormat.Rgba8,
        };
        samples = (uint)Math.Clamp(Gl.GetInteger((GetPName)GLEnum.MaxSamples), 1, SAMPLES);
        framebuffer = Gl.GenFramebuffer();
        colors = Gl.GenRenderbuffer();
        depths = Gl.GenRenderbuffer();
    }

    /// <summary>Sends what is drawn next into the frame, which is made again at the window's size when that has changed.</summary>
    public void Begin(Vector2 windowSize)
    {
        (uint Width, uint Height) wanted = ((uint)Math.Max(1, windowSize.X), (uint)Math.Max(1, windowSize.Y));
        if (wanted != size)
            Resize(wanted);
        Bind();
    }

    /// <summary>Sends what is drawn next into the frame again, after a pass that drew into a texture of its own.</summary>
    public void Bind() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Copies the frame to the window, which is left bound, to be shown or read.</summary>
    public void Show()
    {
        // The copy is clipped like any drawing.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gpu.Blit((int)size.Width, (int)size.Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(colors);
        Gl.DeleteRenderbuffer(depths);
    }

    private static (int Red, int Green, int Blue, int Alpha) WindowBits()
    {
        int Bits(FramebufferAttachmentParameterName name)
        {
            Gl.GetFramebufferAttachmentParameter(FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.BackLeft, name, out int bits);
            return bits;
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (Bits(FramebufferAttachmentParameterName.RedSize), Bits(FramebufferAttachmentParameterName.GreenSize),
            Bits(FramebufferAttachmentParameterName.BlueSize), Bits(FramebufferAttachmentParameterName.AlphaSize));
    }

    private void Resize((uint Width, uint Height) wanted)
    {
        size = wanted;
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colors);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, colorFormat, size.Width, size.Height);

        // Depth and stencil packed together, as a device stores 24 bits of depth anyway.
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Depth24Stencil8, size.Width, size.Height);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);

        Bind();
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colors);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depths);
    }
}
