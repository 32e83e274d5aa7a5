using Silk.NET.OpenGL;

namespace Tarvolen.Desktop;

/// <summary>The OpenGL functions of the window's context, which all of the drawing goes through.</summary>
internal static class Gpu
{
    private static GL? gl;

    public static GL Gl => gl ?? throw new InvalidOperationException("No window is open.");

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
