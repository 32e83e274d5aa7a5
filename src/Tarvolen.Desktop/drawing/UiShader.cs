/*
 * Holds the shader variant for one UIShading value, with its uniform locations looked up once. Use
 * has to come before SetDots, because values are set by location alone and go to the program in
 * use.
 */
namespace Tarvolen.Desktop;

/// <summary>The program for one way of filling UI triangles.</summary>
internal sealed class UiShader
{
    private const float DOTS_ON_SHORTER_SIDE = 9;

    private static readonly int dotsColorId = ShaderProperty.Id("_DotsColor");
    private static readonly int movingSpeedId = ShaderProperty.Id("_MovingSpeed");

    private readonly ShaderProgram program;
    private readonly int toClip, baseColor, dotsColor, dotGrid;

    public UiShader(UIShading shading)
    {
        program = ShaderProgram.Load("ui", "BONES 1", shading.ToString().ToUpperInvariant());
        toClip = program.Location("toClip");
        baseColor = program.Location("baseColor");
        dotsColor = program.Location("dotsColor");
        dotGrid = program.Location("dotGrid");
        // The program must be current before its texture slot can be set.
        program.Use();
        ShaderProgram.Set(program.Location("transparency"), UiPass.ALPHA_TEXTURE_SLOT);
    }

    public void Use(in Matrix4x4 projection)
    {
        program.Use();
        ShaderProgram.Set(toClip, projection);
    }

    public void SetDots(Material material)
    {
        Vector2 drift = material.GetVector(movingSpeedId).AsVector2() * Clock.UnscaledTime;
        ShaderProgram.Set(baseColor, Premultiplied(material.GetVector(ShaderProperty.BaseColor)));
        ShaderProgram.Set(dotsColor, Premultiplied(material.GetVector(dotsColorId)));
        // X and Y carry the drift, Z the scale: on a 1920 by 1080 screen, 9 / 1080 makes one dot
        // per 120 units.
        ShaderProgram.Set(dotGrid, new Vector3(drift, DOTS_ON_SHORTER_SIDE / MathF.Min(Platform.ScreenSize.X, Platform.ScreenSize.Y)));
    }

    /// <summary>
    /// Half-transparent (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5), as blending with a source
    /// factor of One needs.
    /// </summary>
    private static Vector4 Premultiplied(Vector4 color) => new(color.AsVector3() * color.W, color.W);
}
