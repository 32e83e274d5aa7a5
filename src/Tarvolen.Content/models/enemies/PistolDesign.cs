/*
 * Describes an enemy that shoots with one hand: its build, colours, body shapes, gun and clips.
 * Dress and Forge colour their shapes from the livery they are given, and Forge ends the gun at
 * Muzzle, so the two move together. Animate starts both the aiming and the shooting clip from the
 * stance in Aiming, which keeps the body from jumping between them.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>The plainest imp: big ears, little horns, a neckerchief and one pistol.</summary>
internal sealed class PistolDesign : EnemyDesign
{
    /// <summary>
    /// IsTwoHanded stays false, so the left grip hangs from the root and doesn't follow the gun
    /// hand.
    /// </summary>
    public override Physique Physique { get; } = new(0.33f, IMP_HEAD) { RightGrip = new(0.22f, GUN_HAND, 0.6f), LeftGrip = new(-0.5f, 0.64f, 0.08f) };

    public override Livery Livery { get; } = new(Orange, Color.Hex(0xB32D2E), Yellow);

    public override Vector3 Muzzle => new(0, BORE, 0.55f);

    public override AnimatorController Animate()
    {
        // The recoil runs from 0.1 to 0.38, the moment at which the gun starts to tip for the
        // reload. The left hand comes over from x -0.5 to 0.05 and pushes up until 0.74, and the
        // gun's hop at 0.76 answers it. Finish comes at 0.35, well before the reload callback at
        // the clip's end.
        AnimationClip shoot = Aiming("Shoot", 1.1f)
            .Recoil(RIGHT_GRIP, 0.1f, strength: 1.5f, duration: 0.28f)
            .Turn(RIGHT_GRIP, (0.38f, 0, 0, 0), (0.55f, -55, -25, 0), (0.85f, -55, -25, 0), (1.05f, 0, 0, 0))
            .Move(RIGHT_GRIP, (0.38f, 0, 0, 0), (0.55f, 0, 0.08f, -0.1f), (0.7f, 0, 0.08f, -0.1f), (0.76f, 0, 0.15f, -0.1f), (1.05f, 0, 0, 0))
            .Move(LEFT_GRIP, (0.4f, 0, 0, 0), (0.64f, 0.5f, 0, 0.3f), (0.74f, 0.55f, 0.2f, 0.3f), (1.05f, 0, 0, 0))
            .Hit(0.1f).Finish(0.35f).Raise(1.1f, enemy => enemy.OnReloadFinishedCallback());
        // The shift takes the gun hand from x 0.22, z 0.6 to x 0.5, z 0.24, so the gun is carried
        // at the side.
        AnimatorLayer gaits = EnemyAnimations.Gaits((clip, vigour) => clip
            .Shift(RIGHT_GRIP, 0.28f, -0.08f, -0.36f).Hold(RIGHT_GRIP, 18, 12, 0).Swing(1, 0.14f * vigour).Swing(-1, 0.28f * vigour));
        return EnemyAnimations.Shooter(gaits, Aiming("Aim", 1), shoot);
    }

    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery)
        .AngryEyes(livery.Eyes, Maroon).Fangs().PointedEars(livery.Skin, 0.48f)
        .OnFace(62, 50, mesh => mesh.Cone(Cream, new(0, 0, -0.05f), new(0, 0.06f, 0.36f), 0.14f, 6))
        .OnTorso(mesh => mesh
            .Torus(livery.Accent, new(0, 1.24f, 0), 0.24f, 0.08f, sides: 8, tubeSides: 4)
            .Prism(livery.Accent, new(0, 1.2f, 0.3f), [(-0.2f, 0), (0.2f, 0), (0, -0.25f)], 0.05f))
        .On(HIPS, mesh => mesh
            .Cylinder(livery.Skin, new(0, 0, -0.2f), new(0, 0.1f, -0.65f), 0.05f, sides: 5)
            .Cone(Maroon, new(0, 0.1f, -0.62f), new(0, 0.2f, -0.9f), 0.13f, 4));

    protected override void Forge(MeshBuilder mesh, Livery livery) => GunTip(
        GunBody(mesh, Charcoal, 0.56f).Box(livery.Metal, new(0, BORE + 0.1f, 0.14f), new(0.13f, 0.07f, 0.5f)), Muzzle, 0.09f, Red);

    private static AnimationClip Aiming(string name, float length) =>
        FigureClips.Standing(name, length).Twist(-28).Hold(RIGHT_THIGH, -10, 0, 4).Hold(LEFT_THIGH, 10, -25, -6);
}
