using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;

namespace Tarvolen.Desktop;

/// <summary>A compiled pair of shaders. It lives as long as the window.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly uint program;

    /// <exception cref="InvalidOperationException">A shader does not compile or link; the message holds the driver's log.</exception>
    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        uint vertex = Compile(ShaderType.VertexShader, vertexSource);
        uint fragment = Compile(ShaderType.FragmentShader, fragmentSource);
        program = Gl.CreateProgram();
        Gl.AttachShader(program, vertex);
        Gl.AttachShader(program, fragment);
        Gl.LinkProgram(program);
        Gl.DetachShader(program, vertex);
        Gl.DetachShader(program, fragment);
        Gl.DeleteShader(vertex);
        Gl.DeleteShader(fragment);
        Gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"A shader did not link: {Gl.GetProgramInfoLog(program)}");
    }

    /// <summary>Compiles one of the files in the shaders folder twice, with VERTEX and with FRAGMENT defined.</summary>
    public static ShaderProgram Load(string name, params string[] defines)
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        return new ShaderProgram($"#version 330\n#define VERTEX\n{source}", $"#version 330\n#define FRAGMENT\n{source}");
    }

    public static void Set(int location, int value) => Gl.Uniform1(location, value);

    public static void Set(int location, float value) => Gl.Uniform1(location, value);

    public static void Set(int location, Vector2 value) => Gl.Uniform2(location, value.X, value.Y);

    public static void Set(int location, Vector3 value) => Gl.Uniform3(location, value.X, value.Y, value.Z);

    public static void Set(int location, Vector4 value) => Gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a matrix that the shader uses as <c>matrix * vector</c>.</summary>
    /// <remarks>The device reads columns where the matrix stores rows, so it gets the transpose, which is what a column vector needs.</remarks>
    public static void Set(int location, in Matrix4x4 value)
    {
        fixed (Matrix4x4* matrix = &value)
            Gl.UniformMatrix4(location, 1, false, (float*)matrix);
    }

    public static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    /// <summary>Makes this the program that draws, and whose uniforms are set.</summary>
    public void Use() => Gl.UseProgram(program);

    /// <summary>Setting a uniform that the program does not have does nothing.</summary>
    public int Location(string uniform) => Gl.GetUniformLocation(program, uniform);

    private static uint Compile(ShaderType type, string source)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        Gl.GetShader(shader, ShaderParameterName.CompileStatus, out int isCompiled);
        if (isCompiled != 0)
            return shader;

        string log = Gl.GetShaderInfoLog(shader);
        Gl.DeleteShader(shader);
        throw new InvalidOperationException($"A shader did not compile: {log}");
    }

    private static string Read(string name)
    {
        using StreamReader reader = new(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
