/*
 * Describes an enemy who throws grenades again and again for as long as "Is Shooting" is on. The
 * throw is a looping state within the gaits' layer, so he stands still for it. The held mesh is
 * the grenade itself, and the stock it seems to come from is part of the body that Dress builds.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>An imp in a gas mask, who lobs grenades out of a barrel on his back.</summary>
internal sealed class GrenaderDesign : EnemyDesign
{
    public override Physique Physique { get; } = new(0.41f, IMP_HEAD, ArmLength: 0.7f)
    {
        RightGrip = new(0.7f, 0.85f, 0.28f),
        LeftGrip = new(-0.6f, 0.62f, 0.1f),
        HeldOffset = new(0.04f, 0.2f, 0.08f),
    };

    public override Livery Livery { get; } = new(Sand, Color.Hex(0xD9631E), Red);

    /// <summary>
    /// The grenade has no barrel, so its muzzle is simply the weapon's own origin.
    /// </summary>
    public override Vector3 Muzzle => Vector3.Zero;

    /// <summary>
    /// The throw reaches back, lets go at 0.6 s and recovers by 1.3 s, then reaches back again for
    /// the next grenade. At 0.42 s the hand's z is 0.28 - 0.85 = -0.57, near the barrel at -0.68.
    /// The grip's first and last keys are both zero, so the loop closes without a jump, and Finish
    /// at 2.15 s comes just before the loop's end at 2.2 s.
    /// </summary>
    public override AnimatorController Animate()
    {
        // The hand with the grenade swings less than the free one, 0.1 against 0.28.
        AnimatorLayer gaits = EnemyAnimations.Gaits((clip, vigour) => clip.Swing(1, 0.1f * vigour).Swing(-1, 0.28f * vigour), runSeconds: 0.54f);

        // It loops because the next throw may be asked for within the frame in which the last one ends.
        var lob = new AnimatorState("Throw", FigureClips.Standing("Throw", 2.2f, isLooping: true)
            .Move(RIGHT_GRIP, (0, 0, 0, 0), (0.42f, 0.05f, 0.45f, -0.85f), (0.5f, 0.05f, 0.5f, -0.85f), (0.62f, -0.1f, 0.55f, 0.3f),
                (0.8f, -0.5f, -0.05f, 0.4f), (1.3f, 0, -0.15f, -0.1f),
                (1.75f, -0.05f, 0.35f, -0.75f), (1.95f, -0.05f, 0.25f, -0.75f), (2.2f, 0, 0, 0))
            .Move(LEFT_GRIP, (0, 0, 0, 0), (0.45f, 0.25f, 0.5f, 0.55f), (0.75f, 0, 0.1f, -0.35f), (1.3f, 0, 0, 0))
            .Turn(CHEST, (0, 0, 0, 0), (0.48f, -14, 40, 0), (0.7f, 18, -35, 0), (1.3f, 0, 0, 0), (1.8f, 0, 25, 0), (2.2f, 0, 0, 0))
            .Turn(HEAD, (0, 0, 0, 0), (0.48f, 6, -35, 0), (0.7f, -14, 30, 0), (1.3f, 0, 0, 0), (1.8f, 0, 25, 0), (2.2f, 0, 0, 0))
            .Turn(LEFT_THIGH, (0, 0, 0, 0), (0.45f, -45, 0, 0), (0.65f, -8, 0, 0), (1.3f, 0, 0, 0))
            .Hit(0.6f).Finish(2.15f));
        // Each gait gets its own way into the throw. The throw isn't among the sources, so a
        // condition that stays on doesn't start it over halfway.
        Transition[] starts = Array.ConvertAll(gaits.States, gait => new Transition(gait, lob, EnemyAnimations.FADE, Condition.On("Is Shooting")));
        // When shooting stops, the throw leads to the first gait, from which the layer's own
        // transitions carry on.
        return EnemyAnimations.Controller(gaits.With(lob, [.. starts, new(lob, gaits.States[0], EnemyAnimations.FADE, Condition.Off("Is Shooting"))]));
    }

    /// <summary>
    /// The three grenades on his back are centred at 0.95 with a radius of 0.2, so they reach down
    /// to 0.75 and look sunk into the barrel, whose top is at 0.85.
    /// </summary>
    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery)
        .Helmet(livery.Cloth, Leather, tilt: 38, thickness: 0.04f, sides: 12)
        .OnFace(27, 2, mesh => mesh.Tube(Charcoal, new(0, 0, -0.06f), 0.12f, 0.18f))
        .OnEyes(27, mesh => mesh.Spot(Yellow, new(0, 0.015f, 0.06f), new(0.135f, 0.135f, 0.04f), sides: 8).Glowing())
        .OnFace(0, -27, mesh => mesh.Tube(Charcoal, new(0, 0, -0.1f), 0.28f, 0.22f, 0.13f).Tube(livery.Metal, new(0, 0, 0.16f), 0.1f, 0.16f))
        .OnTorso(mesh => mesh.At(new(0, 0.7f, -0.68f), new(-14, 0, 0), () => mesh
            .Lathe(Wood, default, [(0, 0), (0.34f, 0), (0.43f, 0.42f), (0.39f, 0.85f), (0, 0.85f)])
            .Cylinder(livery.Metal, new(0, 0.58f, 0), new(0, 0.67f, 0), 0.435f, 0.425f)
            .Around(Vector3.UnitY, 3, () => mesh
                .Sphere(livery.Accent, new(0, 0.95f, -0.2f), 0.2f, 6)
                .Cylinder(Charcoal, new(0, 1.1f, -0.22f), new(0, 1.23f, -0.25f), 0.07f, sides: 4))));

    /// <summary>
    /// Both colours depend on whether the livery is the elite one, which makes an elite's grenades
    /// easy to tell apart.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) =>
        mesh.Grenade(livery == Livery.Elite ? Magenta : Red, livery == Livery.Elite ? Gold : Cream);
}
