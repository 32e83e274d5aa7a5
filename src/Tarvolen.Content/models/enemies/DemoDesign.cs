/*
 * Describes an enemy whose weapon is the bomb he carries in both arms. The attack is one clip as
 * long as the fuse, in which he lifts the bomb while his shaking and its swelling grow towards the
 * end. BOMB_RADIUS sizes both the mesh and the muzzle, which keeps the muzzle on the fuse's tip.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A wild-eyed little imp who hugs a bomb bigger than his head.</summary>
internal sealed class DemoDesign : EnemyDesign
{
    private const float BOMB_RADIUS = 0.54f;
    /// <summary>
    /// Sets the clip's length and finish and the pace at which the panic builds.
    /// </summary>
    private const float FUSE_SECONDS = 1.66f;

    /// <summary>
    /// The offset of -0.5 cancels the right grip's x of 0.5, which centres the bomb between the
    /// hands.
    /// </summary>
    public override Physique Physique { get; } = new(0.3f, new(0.44f, 0.4f, 0.41f), ArmLength: 0.74f)
    {
        RightGrip = new(0.5f, 0.82f, 0.52f),
        LeftGrip = new(-0.5f, 0.82f, 0.52f),
        HeldOffset = new(-0.5f, 0.02f, 0.26f),
        IsTwoHanded = true,
    };

    public override Livery Livery { get; } = new(Color.Hex(0xFFD23E), Orange, Red);

    public override Vector3 Muzzle => Explosives.FuseTip * BOMB_RADIUS;

    public override AnimatorController Animate()
    {
        // The bomb rocks more with vigour: the factor is 3 at vigour 0 and 12 at vigour 1. The
        // chest is tilted by -8 degrees to balance the load.
        AnimatorLayer gaits = EnemyAnimations.Gaits(
            (clip, vigour) => clip.Hold(CHEST, -8, 0, 0).Turn(RIGHT_HELD, time => new(0, 0, (3 + 9 * vigour) * clip.Wave(time))), runSeconds: 0.36f);

        AnimationClip clip = FigureClips.Standing("Attack", FUSE_SECONDS);
        // A wave that grows from nothing to full strength: at 0.83 s, half the fuse, it has half
        // its height.
        float Panic(float time, int cycles) => time / FUSE_SECONDS * clip.Wave(time, cycles);

        // The shakes use 19 and 23 cycles so that yaw and roll keep falling out of step. The
        // bomb's scale climbs to 1.3 at the end, with the panic's throb on top.
        clip.Crouch((0, 0), (0.15f, 0.12f), (0.4f, 0))
            .Move(RIGHT_GRIP, (0.15f, 0, 0, 0), (0.45f, 0, 0.42f, 0.02f))
            .Turn(HEAD, (0.15f, 0, 0, 0), (0.45f, -18, 0, 0))
            .Scale(EYES, (1.1f, 1, 1, 1), (1.25f, 1, 0.15f, 1))
            .Turn(ROOT, time => new(0, 7 * Panic(time, 19), 3 * Panic(time, 23)))
            .Scale(RIGHT_HELD, time => new Vector3(1 + 0.3f * time / FUSE_SECONDS + 0.08f * Panic(time, 8)))
            .Finish(FUSE_SECONDS);
        var attack = new AnimatorState("Attack", clip);
        // The attack joins the gaits' own layer, so it takes over the whole body, legs included.
        return EnemyAnimations.Controller(gaits.With(attack, new Transition(null, attack, EnemyAnimations.FADE, Condition.On("Attack"))));
    }

    /// <summary>
    /// The pupils sit at different heights, 0 and 0.07, which gives the wild stare.
    /// </summary>
    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery)
        .Fangs().PointedEars(livery.Skin, 0.3f)
        .OnFace(27, 4, mesh => mesh.Tube(Leather, new(0, 0, -0.06f), 0.12f, 0.19f))
        .OnEyes(27, mesh => mesh
            .Spot(livery.Eyes, new(0, 0.03f, 0.06f), new(0.15f, 0.15f, 0.06f), sides: 8).Glowing(0.6f)
            .Spot(Ink, new(0.02f, mesh.IsMirrored ? 0.07f : 0, 0.1f), new(0.04f, 0.04f, 0.03f), sides: 6))
        .OnHead(0, mesh => mesh
            .Cylinder(Leather, new(0, -0.03f, 0), new(0, 0.08f, 0), 0.455f, sides: 14).Scaled(1, 1, 0.93f)
            .Cone(livery.Accent, new(0, 0.3f, 0), new(0, 0.82f, -0.1f), 0.17f, 5)
            .Around(Vector3.UnitY, 5, () => mesh.Cone(livery.Accent, new(0, 0.28f, -0.12f), new(0, 0.62f, -0.42f), 0.14f, 4)));

    protected override void Forge(MeshBuilder mesh, Livery livery) => mesh.Bomb(BOMB_RADIUS, livery.Accent, livery.Metal);
}
