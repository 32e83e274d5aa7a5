using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvolen.Desktop;

/// <summary>The OpenGL functions of the window's context, which all of the drawing goes through.</summary>
internal static class Gpu
{
    private static GL? gl;

    public static GL Gl => gl ?? throw new InvalidOperationException("No window is open.");

    /// <summary>The time spent in calls that have the device draw, since it was last cleared. A software device does its drawing in them.</summary>
    public static TimeSpan DrawingTime { get; set; }

    public static unsafe void DrawElements(uint count)
    {
        long start = Stopwatch.GetTimestamp();
        Gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedShort, null);
        DrawingTime += Stopwatch.GetElapsedTime(start);
    }

    public static void DrawArrays(int first, uint count)
    {
        long start = Stopwatch.GetTimestamp();
        Gl.DrawArrays(PrimitiveType.Triangles, first, count);
        DrawingTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Copies the colours of the bound framebuffer to read into the one to draw, of the same size, averaging any samples. A software device first finishes what was drawn before.</summary>
    public static void Blit(int width, int height)
    {
        long start = Stopwatch.GetTimestamp();
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        DrawingTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Hands the device what has been drawn so far, which a software one then rasterises on threads of its own.</summary>
    public static void Flush()
    {
        long start = Stopwatch.GetTimestamp();
        Gl.Flush();
        DrawingTime += Stopwatch.GetElapsedTime(start);
    }

    /// <param name="findFunction">The address of an OpenGL function of the current context, by name.</param>
    public static void Load(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);

        // Of two things at the same depth, the one drawn later shows.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public static void Unload()
    {
        gl?.Dispose();
        gl = null;
    }
}
