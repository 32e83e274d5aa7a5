/*
 * Compiles one mix of the surface shader's features and feeds it values at two rates. The
 * constructor looks up the uniforms' locations and fixes the slots of the two shadow maps. Use
 * makes the program current and sets what a whole view shares; Prepare then sets what differs from
 * item to item. Setting a uniform acts on the program in use, so Use comes before Prepare, with no
 * other program used between them.
 */
namespace Tarvolen.Desktop;

/// <summary>
/// Draws things on the screen. Each mix of features is a program of its own, so that no pixel pays for one it lacks: a lit
/// thing that no moving shadow can reach does not look in their map.
/// </summary>
internal sealed class SurfaceShader : MeshShader
{
    private readonly int worldToClip, eye, towardsSun, sun, sky, bounce, stillMapping, movingMapping, tint, emission, uvOffset, coverage;

    public SurfaceShader(bool hasBones, bool isLit, bool isTextured, bool catchesMovingShadows)
        : base("surface", hasBones, $"LIT {(isLit ? 1 : 0)}", $"TEXTURED {(isTextured ? 1 : 0)}", $"MOVING_SHADOWS {(catchesMovingShadows ? 1 : 0)}")
    {
        worldToClip = Program.Location("worldToClip");
        eye = Program.Location("eye");
        towardsSun = Program.Location("towardsSun");
        sun = Program.Location("sun");
        sky = Program.Location("sky");
        bounce = Program.Location("bounce");
        stillMapping = Program.Location("stillMapping");
        movingMapping = Program.Location("movingMapping");
        tint = Program.Location("tint");
        emission = Program.Location("emission");
        uvOffset = Program.Location("uvOffset");
        coverage = Program.Location("coverage");

        // A sampler's slot stays with its program, so it is set once here, but only after the
        // program is made current.
        Program.Use();
        ShaderProgram.Set(Program.Location("stillShadows"), ShadowPass.STILL_SLOT);
        ShaderProgram.Set(Program.Location("movingShadows"), ShadowPass.MOVING_SLOT);
    }

    public void Use(Camera camera, Daylight light, in ShadowArea still, in ShadowArea moving)
    {
        Use(moving.Slant);
        ShaderProgram.Set(worldToClip, camera.WorldToClip);
        ShaderProgram.Set(eye, camera.Transform.Position);
        ShaderProgram.Set(towardsSun, -light.SunDirection.Normalized());
        ShaderProgram.Set(sun, light.Sun.ToVector4());
        ShaderProgram.Set(sky, light.Sky.ToVector4());
        ShaderProgram.Set(bounce, light.Bounce.ToVector4());
        ShaderProgram.Set(stillMapping, MappingOf(still));
        ShaderProgram.Set(movingMapping, MappingOf(moving));
    }

    public void Prepare(in DrawItem item)
    {
        Material material = item.Material;
        Place(item);
        ShaderProgram.Set(tint, item.Tint);
        ShaderProgram.Set(emission, item.Emission);
        ShaderProgram.Set(coverage, material.Blend == BlendMode.Additive ? 0f : 1f);
        if (material.Texture is null)
            return;

        Vector2 scrolled = material.Scroll * Clock.Time;
        // Only the fraction of the scroll is kept, sign included, so the offset stays between -1
        // and 1 however long the clock runs: 0.25 at time 10 gives 2.5, sent as 0.5.
        ShaderProgram.Set(uvOffset, new Vector2(scrolled.X % 1, scrolled.Y % 1));
    }
}
