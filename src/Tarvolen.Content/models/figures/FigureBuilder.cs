using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>Builds the body of a hero or an enemy from parts that they share. Parts are given for the right side.</summary>
internal sealed class FigureBuilder(Physique physique, float detail = 1)
{
    /// <summary>The share of the round shapes' sides that a figure's coarse copy keeps, for where it shows small.</summary>
    public const float COARSE_DETAIL = 0.6f;

    /// <summary>Figures and their weapons shine a little by themselves, so that they stand out from the room even in shadow.</summary>
    public const float GLOW = 0.25f;

    private const float FLATNESS = Physique.FLATNESS;

    public MeshBuilder Mesh { get; } = new() { Glow = GLOW, Detail = detail };

    private float Girth => physique.Girth;

    private Vector3 HeadRadii => physique.Head;

    /// <summary>Builds shapes that follow a bone, measured from its joint. Limbs are built on both sides.</summary>
    public FigureBuilder On(int bone, Action<MeshBuilder> build)
    {
        void BuildSide()
        {
            Mesh.Bone = OnSide(bone, Mesh.IsMirrored ? -1 : 1);
            build(Mesh);
        }

        if (bone >= RIGHT_ARM)
            Mesh.Mirrored(BuildSide);
        else
            BuildSide();
        return this;
    }

    /// <summary>Builds shapes on the chest, measured from the floor.</summary>
    public FigureBuilder OnTorso(Action<MeshBuilder> build) => On(CHEST, mesh => mesh.At(-physique.JointOf(CHEST), () => build(mesh)));

    /// <summary>Builds shapes measured from the middle of the head, tipped back by an angle so that a hat leaves the face in view.</summary>
    public FigureBuilder OnHead(float tilt, Action<MeshBuilder> build) =>
        On(HEAD, mesh => mesh.At(physique.HeadCenter - physique.JointOf(HEAD), new(-tilt, 0, 0), () => build(mesh)));

    /// <summary>Builds shapes on the skin of the head, with z pointing outwards; away from the middle, on both sides.</summary>
    public FigureBuilder OnFace(float yaw, float pitch, Action<MeshBuilder> build) => OnHead(0, mesh => OnSkin(yaw, pitch, build));

    /// <summary>Like <see cref="OnFace"/> at eye level, for shapes that blink.</summary>
    public FigureBuilder OnEyes(float yaw, Action<MeshBuilder> build) => On(EYES, mesh => OnSkin(yaw, 0, build));

    /// <summary>The face lies under the hat's shadow and away from the sun, so it gets more light of its own.</summary>
    public FigureBuilder Skull(Color skin, int sides = 14) => OnHead(0, mesh => mesh.Sphere(skin, default, HeadRadii, sides).Glowing(0.45f));

    /// <summary>A cap over the upper half of the head with a rolled rim.</summary>
    public FigureBuilder Helmet(Color shell, Color rim, float tilt, float thickness = 0.06f, int sides = 14) => OnHead(tilt, mesh =>
    {
        Vector3 radii = HeadRadii + new Vector3(thickness);
        mesh.Dome(shell, new(0, 0.03f, 0), radii, sides);
        mesh.Torus(rim, new(0, 0.03f, 0), radii.X, 0.06f, sides, tubeSides: 4).Scaled(1, 1, radii.Z / radii.X);
    });

    /// <summary>Big friendly eyes with a glint.</summary>
    public FigureBuilder BrightEyes(Color iris) => OnEyes(24, mesh => mesh
        .Spot(White, new(0, 0, -0.02f), new(0.135f, 0.16f, 0.055f)).Glowing(0.5f)
        .Spot(iris, new(-0.015f, 0, 0.012f), new(0.095f, 0.12f, 0.04f))
        .Spot(Ink, new(-0.018f, 0, 0.032f), new(0.062f, 0.084f, 0.03f), sides: 8)
        .Spot(White, new(0.012f, 0.05f, 0.05f), new(0.03f, 0.03f, 0.02f), sides: 6).Glowing());

    /// <summary>Staring eyes under brows that slope by an angle.</summary>
    public FigureBuilder AngryEyes(Color white, Color brow, float frown = 24) =>
        OnEyes(25, mesh => mesh
            .Spot(white, new(0, 0, -0.02f), new(0.14f, 0.135f, 0.07f), sides: 8).Glowing(0.6f)
            .Spot(Ink, new(-0.025f, -0.005f, 0.03f), new(0.055f, 0.065f, 0.035f), sides: 8))
        .OnFace(24, 17, mesh => mesh.Box(brow, new(0, 0, 0.02f), new(0.3f, 0.085f, 0.09f)).Turned(0, 0, frown));

    public FigureBuilder Smile(float pitch = -25, float width = 0.1f) => OnFace(0, pitch, mesh => mesh.Prism(Maroon, new(0, 0, -0.01f),
        [(-width, 0.025f), (width, 0.025f), (width * 0.65f, -0.035f), (0, -0.06f), (-width * 0.65f, -0.035f)], 0.04f));

    public FigureBuilder Fangs() => Smile(-29, 0.17f).OnFace(12, -28, mesh => mesh.Cone(White, new(0, 0.025f, 0.01f), new(0, -0.09f, 0.03f), 0.045f, 4));

    /// <summary>Pointed ears that stick out sideways.</summary>
    public FigureBuilder PointedEars(Color skin, float length = 0.4f) =>
        OnFace(92, -2, mesh => mesh.Cone(skin, new(0, 0, -0.08f), new(0.05f, length * 0.35f, length), 0.17f, 5).Scaled(0.6f, 1, 1));

    /// <summary>A barrel of a chest over round hips, with a belt between.</summary>
    public FigureBuilder Torso(Color shirt, Color trousers, Color belt, Color buckle, int sides = 10) =>
        OnTorso(mesh => mesh
            .Lathe(shirt, default, [(Girth * 0.94f, 0.66f), (Girth * 1.02f, 0.9f), (Girth * 0.92f, 1.14f), (Girth * 0.55f, 1.29f), (0, 1.32f)], sides)
            .Scaled(1, 1, FLATNESS))
        .On(HIPS, mesh => mesh
            .Lathe(trousers, default, [(0, -0.16f), (Girth * 0.7f, -0.12f), (Girth * 0.96f, 0.03f)], sides).Scaled(1, 1, FLATNESS)
            .Cylinder(belt, new(0, 0.02f, 0), new(0, 0.14f, 0), Girth * 1.03f, sides: sides).Scaled(1, 1, FLATNESS)
            .Box(buckle, new(0, 0.08f, Girth * FLATNESS), new(0.17f, 0.15f, 0.07f)));

    public FigureBuilder Arms(Color sleeve, Color forearm, Color hand, int sides = 6)
    {
        float radius = physique.LimbRadius;
        float upper = physique.ArmLength * 0.45f, lower = physique.ArmLength - upper;
        return On(RIGHT_ARM, mesh => mesh.Capsule(sleeve, default, new(0, -upper, 0), radius * 1.15f, radius, sides))
            .On(RIGHT_FOREARM, mesh => mesh.Cylinder(forearm, default, new(0, 0.07f - lower, 0), radius * 0.9f, radius * 1.1f, sides))
            .On(RIGHT_HAND, mesh => mesh.Sphere(hand, default, radius * 1.3f, 8));
    }

    public FigureBuilder Legs(Color trousers, Color boot, int sides = 6)
    {
        float radius = physique.LimbRadius * 1.15f;
        return On(RIGHT_THIGH, mesh => mesh.Cylinder(trousers, default, new(0, -0.31f, 0), radius * 1.1f, radius, sides))
            .On(RIGHT_SHIN, mesh => mesh
                .Cylinder(boot, new(0, 0.02f, 0), new(0, -0.2f, 0), radius * 1.15f, radius, sides)
                .Dome(boot, new(0, -Physique.KNEE_HEIGHT, 0.07f), new(radius * 1.3f, 0.22f, radius * 1.95f), 8));
    }

    /// <summary>Shoulder plates, with a spike each if it is given a colour.</summary>
    public FigureBuilder Pauldrons(Color plate, float size, Color? spike = null) => OnTorso(mesh => mesh.Mirrored(() =>
        mesh.At(physique.JointOf(RIGHT_ARM) + new Vector3(0.06f, -0.02f, 0), new(0, 0, -32), size, () =>
        {
            mesh.Dome(plate, default, new(1, 0.85f, 1));
            if (spike is { } color)
                mesh.Cone(color, new(0.15f, 0.55f, 0), new(0.75f, 1.65f, 0), 0.4f, 6);
        })));

    /// <summary>A cape that flares from the shoulders.</summary>
    public FigureBuilder Cape(Color cloth, Color hem, float length = 0.85f) => On(CAPE, mesh => mesh.At(new(0, 0, -0.12f), new(22, 0, 0), () => mesh
        .Mirrored(() => mesh.At(default, new(0, -24, 0), () => mesh
            .Prism(cloth, default, [(0, 0.03f), (0.3f, 0.03f), (0.56f, -length), (0, -length - 0.1f)], 0.06f)
            .Box(hem, new(0.28f, -length - 0.05f, 0), new(0.6f, 0.11f, 0.08f)).Turned(0, 0, 10)))));

    private void OnSkin(float yaw, float pitch, Action<MeshBuilder> build)
    {
        Vector3 direction = Rotations.Euler(-pitch, yaw, 0).Rotate(Vector3.UnitZ);
        void BuildSide() => Mesh.At(direction * HeadRadii, Rotations.Look(direction / HeadRadii).ToEuler(), () => build(Mesh));

        if (yaw == 0)
            BuildSide();
        else
            Mesh.Mirrored(BuildSide);
    }
}
