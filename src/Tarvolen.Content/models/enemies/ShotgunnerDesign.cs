/*
 * Describes a broad enemy whose single heavy shot shoves its whole body back. LongGunDesign's
 * Animate runs the gaits at this class's RunSeconds, and takes the shooting clip from Shoot. Dress
 * builds the body and Forge the gun, whose flared end must agree with Muzzle.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A wide, tusked boar of an imp with a bristling crest and a blunderbuss.</summary>
internal sealed class ShotgunnerDesign : LongGunDesign
{
    /// <summary>
    /// The outline of the crest, point by point around its edge, so the order matters. Dress turns
    /// it by 90 degrees, which lays its x along the head from front to back.
    /// </summary>
    private static readonly (float X, float Y)[] CREST =
        [(0.3f, 0.25f), (0.4f, 0.62f), (0.14f, 0.5f), (0.06f, 0.8f), (-0.12f, 0.54f), (-0.34f, 0.72f), (-0.34f, 0.42f), (-0.66f, 0.42f), (-0.4f, 0.05f)];

    /// <summary>
    /// The girth moves the right grip out to 0.62, so the arms are longer than the 0.66 that
    /// Holding gives by default.
    /// </summary>
    public override Physique Physique { get; } = Holding(0.54f, new(0.54f, 0.41f, 0.46f), armLength: 0.97f);

    public override Livery Livery { get; } = new(Color.Hex(0xF7837A), Leather, Maroon);

    public override Vector3 Muzzle => new(0, BORE, 0.85f);

    protected override float RunSeconds => 0.6f;

    /// <summary>
    /// The root carries the grips too, so its move takes body and gun back together by 0.16. The
    /// recoil ends at 0.55, just as the gun starts to tip. The reload callback comes at 0.9, while
    /// the left hand is drawn back, and Finish only at 1.4.
    /// </summary>
    protected override AnimationClip Shoot() => Braced(1.4f)
        .Recoil(RIGHT_GRIP, 0.1f, strength: 2.1f, duration: 0.45f)
        .Move(ROOT, (0.12f, 0, 0, 0), (0.2f, 0, 0.04f, -0.16f), (0.6f, 0, 0, 0))
        .Turn(RIGHT_GRIP, (0.55f, 0, 0, 0), (0.75f, -30, -15, 0), (1.05f, -30, -15, 0), (1.3f, 0, 0, 0))
        .Move(LEFT_GRIP, (0.75f, 0, 0, 0), (0.88f, 0, 0, -0.2f), (1.02f, 0, 0, 0))
        .Hit(0.1f).Raise(0.9f, enemy => enemy.OnReloadFinishedCallback()).Finish(1.4f);

    /// <summary>
    /// The snout sits at yaw 0, where OnFace builds once, so its nostrils need a Mirrored of their
    /// own. The tusks and ears are off the middle and get their twins from OnFace. The band is
    /// squeezed by FLATNESS to follow the flattened torso.
    /// </summary>
    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery, shirt: livery.Skin)
        .AngryEyes(livery.Eyes, Ink, frown: 28)
        .OnFace(0, -20, mesh => mesh.Tube(Pink, new(0, 0, -0.08f), 0.24f, 0.15f, bevel: 0.03f).Scaled(1.3f, 0.9f, 1)
            .Mirrored(() => mesh.Spot(Maroon, new(0.07f, 0, 0.16f), new(0.035f, 0.05f, 0.01f), sides: 5)))
        .OnFace(36, -30, mesh => mesh.Cone(Cream, new(0, -0.04f, -0.02f), new(0.06f, 0.26f, 0.26f), 0.085f, 5))
        .OnFace(80, 32, mesh => mesh.Cone(livery.Skin, new(0, 0, -0.06f), new(-0.08f, 0, 0.28f), 0.16f, 4))
        .OnHead(0, mesh => mesh.Prism(livery.Accent, default, CREST, 0.2f, 0.02f).Turned(0, -90, 0))
        .OnTorso(mesh => mesh
            .Cylinder(livery.Cloth, new(0, 0.72f, 0), new(0, 0.98f, 0), 0.55f, 0.565f).Scaled(1, 1, Physique.FLATNESS)
            .Mirrored(() => mesh
                .Torus(livery.Cloth, new(0.27f, 0.96f, 0), 0.33f, 0.065f, sides: 8, tubeSides: 4).Turned(0, 0, 90).Scaled(1, 1, 1.25f)));

    /// <summary>
    /// The profile pairs a radius with a distance along the gun. It closes at 0.85, which must stay
    /// equal to Muzzle.Z, or the dark spot that serves as the bore leaves the flared end.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) => GunBody(mesh, Wood, 0.6f)
        .Rod(livery.Metal, new(0, BORE, 0), Muzzle, [(0, 0.1f), (0.14f, 0.14f), (0.12f, 0.5f), (0.16f, 0.7f), (0.27f, 0.85f), (0, 0.85f)])
        .Tube(Red, new(0, BORE, 0.4f), 0.08f, 0.15f)
        .Spot(Ink, Muzzle, new(0.21f, 0.21f, 0.005f));
}
