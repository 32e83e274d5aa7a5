/*
 * Describes a shooter with a gun in each hand. HasTwoWeapons makes EnemyModels hang the same
 * forged mesh, with the same muzzle, on both hands, so Forge draws one revolver. Animate makes the
 * carrying, aiming and firing poses and hands them to EnemyAnimations.Shooter. The firing clip
 * tells the enemy which hand has shot through separate left and right callbacks.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A moustached gunslinger under a huge hat, with a revolver in each hand.</summary>
internal sealed class CowboyDesign : EnemyDesign
{
    public override Physique Physique { get; } = new(0.34f, IMP_HEAD) { RightGrip = new(0.42f, GUN_HAND, 0.52f), LeftGrip = new(-0.42f, GUN_HAND, 0.52f) };

    public override Livery Livery { get; } = new(Color.Hex(0xF2683C), Gold, Red);

    /// <summary>
    /// With a level gun, a hand at 0.84 puts this point at height 1.
    /// </summary>
    public override Vector3 Muzzle => new(0, BORE, 0.62f);

    public override bool HasTwoWeapons => true;

    public override AnimatorController Animate()
    {
        // The left gun fires at 0.1 s and the right at 0.5 s. Each recoil shares its time with a
        // callback, and the two must move together or the kick parts from the shot. Both guns then
        // twirl a full -360 degrees, which ends them as they began, and the last twirl stops at
        // 1.2 s with the clip.
        AnimationClip shoot = Aiming("Shoot", 1.2f)
            .Recoil(LEFT_GRIP, 0.1f, strength: 1.7f, duration: 0.32f).Raise(0.1f, enemy => enemy.OnLeftHitCallback())
            .Recoil(RIGHT_GRIP, 0.5f, strength: 1.7f, duration: 0.32f).Raise(0.5f, enemy => enemy.OnRightHitCallback())
            .Turn(LEFT_HELD, (0.75f, 0, 0, 0), (1.15f, -360, 0, 0))
            .Turn(RIGHT_HELD, (0.8f, 0, 0, 0), (1.2f, -360, 0, 0))
            .Finish(1.2f);
        // On the move the guns are held wider, lower and closer: the right grip goes from x 0.42
        // to 0.58 and from z 0.52 to 0.24. The hands swing with opposite signs, like walking arms.
        AnimatorLayer gaits = EnemyAnimations.Gaits((clip, vigour) => clip
            .Shift(RIGHT_GRIP, 0.16f, -0.06f, -0.28f).Hold(RIGHT_GRIP, 14, 22, 0).Swing(1, 0.16f * vigour)
            .Shift(LEFT_GRIP, -0.16f, -0.06f, -0.28f).Hold(LEFT_GRIP, 14, -22, 0).Swing(-1, 0.16f * vigour));
        return EnemyAnimations.Shooter(gaits, Aiming("Aim", 1), shoot);
    }

    protected override void Dress(FigureBuilder figure, Livery livery)
    {
        Color felt = livery == Livery.Elite ? livery.Cloth : Sand;
        // The moustache is drawn as one half whose edge lies on x = 0, so its mirror image joins
        // it without a gap.
        Imp(figure, livery).AngryEyes(livery.Eyes, Ink, frown: 12)
            .OnFace(0, -20, mesh => mesh.Mirrored(() => mesh
                .Prism(Ink, new(0, 0, 0.02f),
                    [(0, 0.05f), (0.14f, 0.07f), (0.26f, -0.02f), (0.38f, 0.05f), (0.3f, -0.12f), (0.12f, -0.09f), (0, -0.03f)], 0.08f)
                .Turned(0, 16, 0)))
            .OnHead(22, mesh => mesh
                .Lathe(felt, new(0, 0.12f, 0), [(0, 0), (0.7f, 0), (0.92f, 0.13f), (0.88f, 0.17f), (0.68f, 0.07f), (0.36f, 0.08f)], 14).Scaled(1, 1, 0.9f)
                .Lathe(felt, new(0, 0.16f, 0), [(0.45f, 0), (0.34f, 0.42f), (0.22f, 0.54f), (0, 0.48f)])
                .Cylinder(livery.Accent, new(0, 0.18f, 0), new(0, 0.34f, 0), 0.475f, 0.43f))
            .OnTorso(mesh => mesh
                .Cylinder(livery.Cloth, new(0, 0.98f, 0), new(0, 1.3f, 0), 0.52f, 0.24f, sides: 8).Scaled(1, 1, 0.85f)
                .Cylinder(livery.Accent, new(0, 0.9f, 0), new(0, 0.99f, 0), 0.56f, 0.52f, sides: 8).Scaled(1, 1, 0.85f));
    }

    /// <summary>
    /// The barrel tube ends at 0.56 and the tip covers 0.5 to 0.62, so they overlap.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) => GunTip(
        GunBody(mesh, Charcoal, 0.26f)
            .Tube(livery.Metal, new(0, BORE, 0.06f), 0.18f, 0.125f, sides: 6)
            .Tube(livery.Metal, new(0, BORE, 0.2f), 0.36f, 0.06f, sides: 6),
        Muzzle, 0.08f, Red);

    /// <summary>
    /// Aim and Shoot share this wide stance, so the legs keep their place when one gives way to the
    /// other.
    /// </summary>
    private static AnimationClip Aiming(string name, float length) =>
        FigureClips.Standing(name, length).Hold(RIGHT_THIGH, 0, 25, 11).Hold(LEFT_THIGH, 0, -25, -11);
}
