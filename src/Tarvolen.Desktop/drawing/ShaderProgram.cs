using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>A compiled pair of shaders. It lives as long as the window.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly Shader shader;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A shader did not compile.");
    }

    /// <summary>Compiles one of the files in the shaders folder twice, with VERTEX and with FRAGMENT defined.</summary>
    public static ShaderProgram Load(string name, params string[] defines)
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        return new ShaderProgram($"#version 330\n#define VERTEX\n{source}", $"#version 330\n#define FRAGMENT\n{source}");
    }

    public static void Set(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    public static void Set(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    public static void Set(int location, Vector2 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);

    public static void Set(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    public static void Set(int location, Vector4 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>Sets a matrix that the shader uses as <c>matrix * vector</c>.</summary>
    public static void Set(int location, in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));

    public static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Makes this the program that draws, and whose uniforms are set.</summary>
    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Setting a uniform that the program does not have does nothing.</summary>
    public int Location(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    private static string Read(string name)
    {
        using StreamReader reader = new(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
