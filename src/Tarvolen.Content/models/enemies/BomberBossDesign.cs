/*
 * Describes a boss built at twice the usual size, with a mortar as its weapon. Its controller
 * comes whole from BomberBossAnimations, while the looks are put together here. Dress calls the
 * figure's parts directly and not through Imp, because the torso and arms are bare skin and the
 * rounder body needs more sides.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>The imps' bearded king: a huge belly, a small crown, and a mortar for an arm.</summary>
internal sealed class BomberBossDesign : EnemyDesign
{
    public override Physique Physique { get; } = new(0.58f, new(0.45f, 0.38f, 0.41f), ArmLength: 0.72f)
    {
        RightGrip = new(0.84f, 0.76f, 0.32f),
        LeftGrip = new(-0.84f, 0.64f, 0.2f),
    };

    public override Livery Livery { get; } = new(Color.Hex(0xE8492F), Charcoal, Gold);

    public override Vector3 Muzzle => new(0, 0, 0.72f);

    /// <summary>
    /// EnemyModels scales the root by this, so the measures in this class are written for size 1.
    /// The muzzle's 0.72 becomes 1.44 from the hand, before any scale of the parent.
    /// </summary>
    public override float Size => 2;

    /// <summary>
    /// EnemyModels then adds no ragdoll, so the death has to come from the controller.
    /// </summary>
    public override bool FallsLimp => false;

    public override AnimatorController Animate() => BomberBossAnimations.Controller();

    /// <summary>
    /// Parts overlap on purpose to leave no gaps: the crown's six spikes start at 0.43, just under
    /// the band's rim at 0.45.
    /// </summary>
    protected override void Dress(FigureBuilder figure, Livery livery) => figure
        .Skull(livery.Skin, sides: 16)
        .Torso(livery.Skin, Maroon, Leather, livery.Accent, sides: 14)
        .Arms(livery.Skin, Leather, livery.Skin, sides: 8)
        .Legs(Maroon, Leather, sides: 8)
        .AngryEyes(Yellow, Ink, frown: 28).Smile(-28, 0.2f).PointedEars(livery.Skin, 0.28f)
        .OnFace(0, -10, mesh => mesh.Spot(Maroon, new(0, 0, -0.02f), new(0.1f, 0.075f, 0.13f), sides: 8))
        .OnFace(21, -33, mesh => mesh.Cone(Cream, new(0, -0.03f, 0.02f), new(0.03f, 0.19f, 0.12f), 0.06f, 6))
        .OnFace(0, -50, Whisker).OnFace(32, -45, Whisker).OnFace(60, -32, Whisker)
        .OnHead(12, mesh => mesh
            .Cylinder(livery.Accent, new(0, 0.27f, 0), new(0, 0.45f, 0), 0.28f, 0.32f, sides: 12)
            .Dome(Maroon, new(0, 0.45f, 0), new(0.25f, 0.1f, 0.25f))
            .Around(Vector3.UnitY, 6, () => mesh.Cone(livery.Accent, new(0, 0.43f, 0.25f), new(0, 0.7f, 0.33f), 0.1f, 4)))
        .Pauldrons(livery.Accent, 0.34f, Cream)
        .OnTorso(mesh => mesh
            .Sphere(Color.Hex(0xFFB070), new(0, 0.9f, 0.24f), new Vector3(0.42f, 0.3f, 0.32f), 12)
            .Box(Leather, new(0, 0.98f, -0.6f), new(0.86f, 0.5f, 0.4f), 0.06f)
            .Mirrored(() => mesh.At(new(0.23f, 1.33f, -0.64f), new(-20, 0, -15), () => mesh.Bomb(0.23f, Red, livery.Accent))));

    /// <summary>
    /// The barrel's profile ends at 0.6, inside the collar that runs from 0.56 to 0.72. The
    /// collar's end and the glowing disc both meet Muzzle, so a new muzzle distance needs a new
    /// collar position as well.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) => mesh
        .Rod(livery.Cloth, default, Muzzle, [(0, -0.2f), (0.2f, -0.14f), (0.28f, 0.08f), (0.24f, 0.35f), (0.23f, 0.6f)], 12)
        .Tube(Red, new(0, 0, 0.22f), 0.08f, 0.275f, sides: 12)
        .Tube(livery.Accent, new(0, 0, 0.56f), 0.16f, 0.28f, 0.31f, sides: 12, bevel: 0.03f)
        .Spot(Orange, Muzzle, new(0.21f, 0.21f, 0.01f), sides: 12).Glowing();

    /// <summary>
    /// One lock of the beard, placed by Dress at several angles. It starts 0.08 behind its spot on
    /// the face, so that its base is buried.
    /// </summary>
    private static void Whisker(MeshBuilder mesh) => mesh.Cone(Ink, new(0, 0.02f, -0.08f), new(0, 0.04f, 0.26f), 0.16f, 5);
}
