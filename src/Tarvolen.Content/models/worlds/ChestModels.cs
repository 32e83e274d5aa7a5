/*
 * Shapes one chest mesh in two colourings and animates it as three joints: box, lid and treasure.
 * Build hands a mesh, the shared controller and the joint positions to PropRig. The bone numbers
 * tie these together: Shape assigns geometry by them, JOINTS is ordered by them and
 * MakeController's clips move them, so a joint must be changed in all three places.
 */
namespace Tarvolen.Content;

/// <summary>The two chests: oak and iron for the standard one, violet and gold for the rewarded one.</summary>
public static class ChestModels
{
    private const int BOX = 0, LID = 1, TREASURE = 2;
    private const float WIDTH = 1.7f, DEPTH = 1.2f, RIM_HEIGHT = 0.72f;

    /// <summary>
    /// In bone order. The lid's joint is the upper back edge, at z = 0.6, so that turning it about
    /// x works as a hinge.
    /// </summary>
    private static readonly Vector3[] JOINTS = [default, new(0, RIM_HEIGHT, DEPTH / 2), new(0, RIM_HEIGHT - 0.05f, 0)];
    private static readonly Lazy<Mesh> STANDARD = new(() => Shape(Palette.Wood, Palette.Gold, Palette.Charcoal));
    private static readonly Lazy<Mesh> REWARDED = new(() => Shape(Palette.Violet, Palette.Yellow, Palette.Cyan));
    private static readonly AnimatorController CONTROLLER = MakeController();

    /// <summary>A chest that faces -z, whose animator has the triggers "Idle", "Shake" and "Open".</summary>
    public static Entity Build(bool isRewarded) => PropRig.Build("Chest", (isRewarded ? REWARDED : STANDARD).Value, CONTROLLER, JOINTS);

    private static Mesh Shape(Color boards, Color metal, Color jewel)
    {
        MeshBuilder builder = new() { Bone = BOX };
        builder.Block(boards, 0.05f, new(WIDTH - 0.1f, RIM_HEIGHT - 0.1f, DEPTH - 0.1f), 0.06f)
            .Block(metal, RIM_HEIGHT - 0.16f, new(WIDTH, 0.16f, DEPTH), 0.04f)
            .Block(Palette.Leather, RIM_HEIGHT - 0.05f, new(WIDTH - 0.26f, 0.06f, DEPTH - 0.26f))
            .Mirrored(() => builder.Box(metal, new(0.58f, 0.3f, 0), new(0.24f, 0.6f, DEPTH), 0.04f));

        builder.Bone = LID;
        // Lid shapes are relative to the hinge, so they are moved forward by 0.6 to bring the arch
        // back over the middle of the box.
        builder.At(new(0, 0, -DEPTH / 2), () => builder
            .Prism(boards.Shaded(1.1f), default, Arch(DEPTH / 2 - 0.04f), WIDTH - 0.08f, 0.05f).Turned(0, 90, 0)
            .Mirrored(() => builder.Prism(metal, new(0.58f, 0, 0), Arch(DEPTH / 2 + 0.03f), 0.26f, 0.03f).Turned(0, 90, 0))
            .Box(metal, new(0, 0.03f, -DEPTH / 2), new(0.44f, 0.5f, 0.16f), 0.06f)
            .Sphere(jewel, new(0, 0.05f, -DEPTH / 2 - 0.06f), new Vector3(0.12f, 0.15f, 0.08f), 6).Glowing(0.7f));

        builder.Bone = TREASURE;
        return builder.Mound(Palette.Gold, default, 0.45f, 0.32f).Faceted().Scaled(1.5f, 1, 1).Glowing(0.5f).Build();
    }

    /// <summary>
    /// Half an ellipse in seven points from right to left: radius 0.56 runs from (0.56, 0) over (0,
    /// 0.504) to (-0.56, 0).
    /// </summary>
    private static (float X, float Y)[] Arch(float radius) =>
        [.. Enumerable.Range(0, 7).Select(i => (radius * float.CosPi(i / 6f), radius * 0.9f * float.SinPi(i / 6f)))];

    private static AnimatorController MakeController()
    {
        AnimationClip idle = new AnimationClip("Idle", 2.2f, isLooping: true)
            .Scale(BOX, (1.6f, 1, 1, 1), (1.75f, 1.06f, 0.9f, 1.06f), (1.95f, 0.97f, 1.08f, 0.97f), (2.2f, 1, 1, 1));
        // The sine takes 0.24 for a full swing, the clip's own length, so the loop has no jump.
        AnimationClip shake = new AnimationClip("Shake", 0.24f, isLooping: true)
            .Turn(BOX, time => new Vector3(0, 0, 5 * float.SinPi(time / 0.12f)))
            .Turn(LID, (0, 0, 0, 0), (0.12f, 9, 0, 0), (0.24f, 0, 0, 0));
        // The lid starts to turn at 0.14, when the box is squashed lowest, and overshoots to 125
        // degrees before resting at 105. The treasure shrinks from 0.35, once the lid is out of
        // its way.
        AnimationClip open = new AnimationClip("Open", 0.9f)
            .Scale(BOX, (0, 1, 1, 1), (0.14f, 1.15f, 0.75f, 1.15f), (0.3f, 0.92f, 1.22f, 0.92f), (0.5f, 1, 1, 1))
            .Turn(LID, (0.14f, 0, 0, 0), (0.36f, 125, 0, 0), (0.55f, 105, 0, 0))
            .Scale(TREASURE, (0.35f, 1, 1, 1), (0.9f, 0, 0, 0));

        AnimationClip[] clips = [idle, shake, open];
        // States keep the order of the clips, because the transitions below pair them by index.
        AnimatorState[] states = [.. clips.Select(clip => new AnimatorState(clip.Name, clip))];
        return new AnimatorController(
            [.. clips.Select(clip => new AnimatorParameter(clip.Name, ParameterKind.Trigger))],
            new AnimatorLayer("Base", states, [.. clips.Select((clip, i) => new Transition(null, states[i], 0.08f, Condition.On(clip.Name)))]));
    }
}
