/*
 * Builds a room's gate as one mesh split over six bones, with three clips to move them. Shape
 * marks geometry with bone numbers, and Build passes that mesh to PropRig with the joints and a
 * controller that is made once and shared. The bone constants tie it all together: they index
 * JOINTS, mark the geometry and name the targets of the clips, so they must change together. No
 * transition leads out of Idle, so something else has to play Open.
 */
namespace Tarvolen.Content;

/// <summary>The gate of a room: two towers, and doors that swing open as its lamps turn from red to green.</summary>
internal static class GateModel
{
    private const int FRAME = 0, LEFT_DOOR = 1, RIGHT_DOOR = 2, STOP_LAMPS = 3, GO_LAMPS = 4, ARROWS = 5;
    private const float JAMB = Arena.GATE_WIDTH / 2;
    private const float DOOR_Z = 0.45f;
    private const float SWING = 100;
    private const float OPENING_TIME = 0.9f;

    private static readonly Color GO = Color.Hex(0x8CFF7A);
    /// <summary>
    /// Doors and arrows are modelled around their own joints; towers and lamps, at the default
    /// joint, are modelled from the middle of the gate.
    /// </summary>
    private static readonly Vector3[] JOINTS = [default, new(-JAMB, 0, DOOR_Z), new(JAMB, 0, DOOR_Z), default, default, new(0, 0.06f, -1.6f)];
    private static readonly AnimatorController CONTROLLER = MakeController();

    public static Entity Build(Mesh mesh) => PropRig.Build("Gate", mesh, CONTROLLER, JOINTS);

    public static Mesh Shape(WorldColors colors)
    {
        MeshBuilder builder = new() { Bone = FRAME };
        builder.Mirrored(() => builder.At(new(JAMB + 0.85f, 0, 0.8f), () => Tower(builder, colors)));
        builder.Box(colors.Stone, new(0, 0, 0.5f), new(Arena.GATE_WIDTH, 0.06f, 1));
        builder.Mirrored(() =>
        {
            // The action runs once for either side. The doors get separate bones, while both red
            // lamps share one and both green lamps another.
            builder.Bone = builder.IsMirrored ? RIGHT_DOOR : LEFT_DOOR;
            Door(builder, colors);
            foreach ((int bone, Color color) in ((int, Color)[])[(STOP_LAMPS, Palette.Red), (GO_LAMPS, GO)])
            {
                // Red and green lamps fill the same spot, so the clips must shrink one set to
                // nothing.
                builder.Bone = bone;
                builder.Sphere(color, new(JAMB + 0.85f, 2.15f, -0.05f), 0.33f, 8).Glowing();
            }
        });

        builder.Bone = ARROWS;
        for (int i = 0; i < 2; i++)
        {
            builder.Prism(Palette.White, new(0, 0, i * 1.1f - 0.5f), [(0, 0.6f), (1, -0.1f), (1, -0.6f), (0, 0.1f), (-1, -0.6f), (-1, -0.1f)], 0.04f)
                .Turned(90, 0, 0).Glowing();
        }

        return builder.Build();
    }

    private static void Tower(MeshBuilder builder, WorldColors colors) => builder
        .Block(colors.Stone.Shaded(0.9f), -0.1f, new(1.8f, 0.7f, 1.8f), 0.1f)
        .Block(colors.Stone, 0.5f, new(1.55f, 2.4f, 1.55f), 0.1f)
        .Block(colors.Coping, 2.8f, new(1.95f, 0.4f, 1.95f), 0.12f)
        .Lathe(colors.Roof, new(0, 3.2f, 0), [(1.15f, 0), (1.15f, 0.14f), (0, 1.5f)], 4).Faceted()
        .Sphere(Palette.Gold, new(0, 4.72f, 0), 0.2f, 6)
        .Cylinder(Palette.Charcoal, new(0, 2.15f, -0.7f), new(0, 2.15f, -0.88f), 0.44f, sides: 8)
        .Prism(colors.Roof, new(0, 1.2f, -0.8f), [(-0.36f, 0.45f), (0.36f, 0.45f), (0.36f, -0.25f), (0, -0.55f), (-0.36f, -0.25f)], 0.08f);

    /// <summary>The left door, from its hinge.</summary>
    private static void Door(MeshBuilder builder, WorldColors colors)
    {
        const int PLANKS = 4;
        const float WIDTH = JAMB / PLANKS;
        for (int i = 0; i < PLANKS; i++)
        {
            // Planks rise towards the middle along a quarter of a sine wave: about 2.13 for the
            // first, 2.64 for the fourth.
            float height = 2 + 0.65f * MathF.Sin((i + 0.5f) / PLANKS * MathF.PI / 2);
            builder.Box(colors.Timber.Shaded(1 + i % 2 * 0.1f), new((i + 0.5f) * WIDTH, height / 2 + 0.05f, 0), new(WIDTH, height, 0.3f), 0.07f);
        }

        builder.Box(Palette.Slate, new(JAMB / 2, 0.55f, 0), new(JAMB - 0.1f, 0.22f, 0.4f)).Box(Palette.Slate, new(JAMB / 2, 1.75f, 0), new(JAMB - 0.1f, 0.22f, 0.4f))
            .Torus(Palette.Gold, new(JAMB - 0.35f, 1.15f, -0.2f), 0.18f, 0.06f, 8, 4).Turned(90, 0, 0);
    }

    private static AnimatorController MakeController()
    {
        // A clip names only the bones that leave their rest pose, so red lamps and doors stay as
        // modelled here.
        AnimationClip closed = new AnimationClip("Idle", 1, isLooping: true).Scale(GO_LAMPS, _ => Vector3.Zero).Scale(ARROWS, _ => Vector3.Zero);
        AnimationClip opening = new AnimationClip("Open", OPENING_TIME).Scale(STOP_LAMPS, _ => Vector3.Zero).Scale(ARROWS, (0.3f, 0, 0, 0), (OPENING_TIME, 1, 1, 1));
        AnimationClip open = new AnimationClip("Opened", 0.9f, isLooping: true).Scale(STOP_LAMPS, _ => Vector3.Zero)
            .Move(ARROWS, (0, 0, 0, 0), (0.45f, 0, 0, 0.5f), (0.9f, 0, 0, 0));
        foreach ((int door, float turn) in ((int, float)[])[(LEFT_DOOR, -SWING), (RIGHT_DOOR, SWING)])
        {
            // With a turn of 100 a door first shifts 4 degrees the wrong way, overshoots to 108,
            // then settles at 100.
            opening.Turn(door, (0, 0, 0, 0), (0.15f, 0, turn * -0.04f, 0), (0.65f, 0, turn * 1.08f, 0), (OPENING_TIME, 0, turn, 0));
            open.Turn(door, _ => new Vector3(0, turn, 0));
        }

        AnimatorState[] states = [new("Idle", closed), new("Open", opening), new("Opened", open)];
        // Opening ends as Opened begins, with doors fully turned and arrows at full size, so the
        // change needs no blending.
        return new AnimatorController([], new AnimatorLayer("Base", states, Transition.AtEnd(states[1], states[2], 0)));
    }
}
