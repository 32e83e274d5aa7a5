namespace Tarvolen.Content;

/// <summary>The models of the things that enemies and chests drop.</summary>
public static class DropModels
{
    private const int HOLDER = 0;
    private const float CYCLE = 1.6f;

    /// <summary>Leaning back by this many degrees, a flat thing faces the camera.</summary>
    private const float LEAN = 45;

    private static readonly AnimatorController SPINNING = Hovering(time => new Vector3(0, 360 * time / CYCLE, 0));
    private static readonly AnimatorController SWAYING = Hovering(time => new Vector3(0, 0, 7 * float.CosPi(2 * time / CYCLE)));

    private static readonly Lazy<Mesh> COIN = new(() => new MeshBuilder { Shading = 0.2f }
        .Rod(Palette.Gold, new(0, 0, -0.07f), new(0, 0, 0.07f), [(0, 0), (0.3f, 0), (0.36f, 0.07f), (0.3f, 0.14f), (0, 0.14f)]).Turned(25, 0, 0).Glowing(0.55f)
        .Prism(Color.Hex(0xFFF3A0), default, Outlines.Star(5, 0.23f, 0.11f), 0.18f).Turned(25, 0, 0).Glowing(0.8f)
        .Build());

    // It lands at a random heading, so the cross is on its lid.
    private static readonly Lazy<Mesh> HEAL = new(() => new MeshBuilder()
        .Box(Palette.White, default, new(1, 0.5f, 1), 0.14f).Glowing(0.4f)
        .Box(Palette.Green, new(0, -0.08f, 0), new(1.04f, 0.12f, 1.04f), 0.05f).Glowing(0.6f)
        .Box(Palette.Green, new(0, 0.24f, 0), new(0.64f, 0.12f, 0.22f)).Glowing()
        .Box(Palette.Green, new(0, 0.24f, 0), new(0.22f, 0.12f, 0.64f)).Glowing()
        .Build());

    private static readonly Lazy<Mesh> CARD = new(() => new MeshBuilder().Box(Palette.White, default, new(1.3f, 1.7f, 0.12f), 0.06f).Glowing(0.7f).Build());

    private static readonly Lazy<Mesh> RING = new(() => new MeshBuilder()
        .Torus(Palette.Cyan, new(0, 0.04f, 0), 0.85f, 0.07f, 16, 4).Glowing()
        .Disc(Palette.Navy, new(0, 0.03f, 0), 0.85f, 16)
        .Build());

    public static DropModel Coin() => Build("Coin", SPINNING, COIN.Value, height: 0.4f, lean: 0);

    public static DropModel Heal() => Build("Heal", SWAYING, HEAL.Value, height: 0.45f, lean: 0);

    /// <summary>A blank card of 1.3 by 1.7, whose face lies at z = -0.06 of the holder.</summary>
    public static DropModel Card() => Build("Card", SWAYING, CARD.Value, height: 0.9f, LEAN);

    /// <summary>An empty holder that turns over a glowing ring, for showing a gun or a hero.</summary>
    public static DropModel Showcase()
    {
        DropModel model = Build("Showcase", SPINNING, null, height: 0.6f, lean: 0);
        model.Root.Add(new MeshRenderer { Mesh = RING.Value, CastsShadow = false });
        return model;
    }

    private static DropModel Build(string name, AnimatorController controller, Mesh? mesh, float height, float lean)
    {
        Entity root = new(name);
        Entity holder = new("Holder", root.Transform);
        holder.Transform.LocalPosition = new Vector3(0, height, 0);
        holder.Transform.LocalEulerAngles = new Vector3(lean, 0, 0);
        holder.Add(new MeshRenderer { Mesh = mesh });
        root.Add(new Animator(controller, holder.Transform));
        return new DropModel(root, holder.Transform);
    }

    private static AnimatorController Hovering(Func<float, Vector3> angles) => AnimatorController.Playing(
        new AnimationClip("Idle", CYCLE, isLooping: true).Move(HOLDER, (0, 0, 0, 0), (CYCLE / 2, 0, 0.2f, 0), (CYCLE, 0, 0, 0)).Turn(HOLDER, angles));
}
