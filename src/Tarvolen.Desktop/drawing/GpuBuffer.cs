using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;

namespace Tarvolen.Desktop;

/// <summary>Makes the device's buffers, which the drawing fills anew as things change.</summary>
internal static unsafe class GpuBuffer
{
    /// <summary>A buffer of the given bytes, left bound to its target; an index buffer joins the bound vertex array.</summary>
    public static uint Create(BufferTargetARB target, int bytes)
    {
        uint buffer = Gl.GenBuffer();
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.DynamicDraw);
        return buffer;
    }
}
