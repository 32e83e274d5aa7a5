/*
 * Builds two pointers that stand in the world: a label whose panel bobs in an endless loop, and a
 * line with scrolling chevrons. Each template's function makes a new entity tree when it runs. The
 * lines share one material, whose texture is computed pixel by pixel when the first line is built
 * and then kept.
 */
namespace Tarvolen.Content;

/// <summary>What the tutorial points with.</summary>
internal static class TutorialTemplates
{
    private const float BOB_DURATION = 1;
    private const float LABEL_TILT = 55;
    private const int CHEVRON_SIZE = 64;

    private static readonly Lazy<Material> ARROW_MATERIAL = new(MakeArrowMaterial);

    public static Template Label { get; } = new("Tutorial Label", () =>
    {
        var root = new Entity("Tutorial Label");
        UIRect sign = Ui.WorldCanvas("Sign", root.Transform, 0, 0);
        sign.LocalEulerAngles = new Vector3(LABEL_TILT, 0, 0);

        // It clears the health bar that floats at the same height, and the damage numbers that rise from there.
        UIRect bobbing = sign.AddBox("Bobbing").At(Anchor.Center, 0, 180);
        Label label = bobbing.AddPanel(UiColors.Blue).Sized(680, 116).AddLabel("", 70).Fill(24, 16, 24, 0);

        // The last key repeats the first, so the loop closes without a jump: 0 at the start, 12
        // after half a second, 0 again after one.
        AnimationClip bob = new AnimationClip("Bob", BOB_DURATION, isLooping: true)
            .Move(0, (0, 0, 0, 0), (BOB_DURATION / 2, 0, 12, 0), (BOB_DURATION, 0, 0, 0));
        root.Add(new Animator(AnimatorController.Playing(bob), bobbing));
        root.Add(new TutorialLabelBehaviour { label = label });
        return root;
    });

    public static Template LineArrow { get; } = new("Line Arrow", () =>
    {
        var root = new Entity("Line Arrow");
        root.Add(new LineRenderer { Width = 1.4f, SharedMaterial = ARROW_MATERIAL.Value });
        return root;
    });

    /// <summary>Chevrons that run along the line, invisible until the arrow fades them in.</summary>
    private static Material MakeArrowMaterial()
    {
        var texture = new Texture(CHEVRON_SIZE, CHEVRON_SIZE) { Repeats = true };
        for (int i = 0; i < CHEVRON_SIZE * CHEVRON_SIZE; i++)
        {
            // Half a pixel is added to sample at pixel centers. The column gives the place along
            // the line, the row the distance from its middle, from almost 0 to almost 0.5.
            float along = (i % CHEVRON_SIZE + 0.5f) / CHEVRON_SIZE;
            float across = MathF.Abs((i / CHEVRON_SIZE + 0.5f) / CHEVRON_SIZE - 0.5f);
            // Positive inside the chevron. The first term keeps to within 0.19 of a slanted line,
            // whose tip is at 0.7 in the middle and which falls back to about 0.29 where the
            // second term cuts the arms off, at 0.46.
            float depth = MathF.Min(0.19f - MathF.Abs(along + across * 0.9f - 0.7f), 0.46f - across);
            // Multiplying by the texture's size turns the depth into pixels, so the edge fades
            // over one pixel and anything deeper is fully opaque.
            texture.Pixels.Slice(i * 4, 4).Fill((byte)(Maths.Clamp01(depth * CHEVRON_SIZE) * byte.MaxValue));
        }

        var material = new Material { IsLit = false, Blend = BlendMode.Alpha, Texture = texture, Scroll = new Vector2(-1.5f, 0) };
        material.SetFloat(ShaderProperty.Alpha, 0);
        return material;
    }
}
