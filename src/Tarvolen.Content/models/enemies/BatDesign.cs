/*
 * Describes the bat-swinging enemy: proportions, colours, animation, costume and weapon mesh.
 * EnemyModels asks for the controller through Animate and for the meshes through BuildMeshes,
 * which calls Dress and Forge for each livery. The swing plays on a layer of its own above the
 * gaits, so the legs can keep running under it.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A red hooligan in a back-to-front cap, who swings a studded bat without breaking his stride.</summary>
internal sealed class BatDesign : EnemyDesign
{
    public override Physique Physique { get; } = new(0.37f, IMP_HEAD) { RightGrip = new(0.62f, 0.88f, 0.22f), LeftGrip = new(-0.54f, 0.66f, 0.1f) };

    public override Livery Livery { get; } = new(Red, Cream, Gold);

    public override Vector3 Muzzle => new(0, 0, 1.1f);

    public override AnimatorController Animate()
    {
        // The angles at which the bat is carried. The gaits sway around them and the swing starts
        // and ends on them, so the bat doesn't jump when the layers trade places.
        const float PITCH = -52, YAW = 105;
        AnimatorLayer gaits = EnemyAnimations.Gaits((clip, vigour) => clip
            .Turn(RIGHT_GRIP, time => new(PITCH + 7 * vigour * clip.Wave(time, 2, -0.2f), YAW, 0)).Swing(-1, 0.3f * vigour), runSeconds: 0.44f);

        var rest = new AnimatorState("Rest");
        // The bat's yaw is drawn back to 170 at 0.37 s and reaches -105 at 0.52 s, so the hit at
        // 0.45 s falls inside the sweep. The head turns against the chest, -40 against 50 and then
        // 35 against -55, which keeps the face near its target. Tracks return to their starting
        // values by 1 s, when the clip finishes.
        var swing = new AnimatorState("Swing", FigureClips.Standing("Swing", 1)
            .Turn(RIGHT_GRIP, (0, PITCH, YAW, 0), (0.3f, -35, 165, 0), (0.37f, -30, 170, 0), (0.52f, 4, -105, 0), (0.66f, 0, -115, 0), (1, PITCH, YAW, 0))
            .Move(RIGHT_GRIP, (0, 0, 0, 0), (0.35f, 0.12f, 0.25f, -0.55f), (0.45f, -0.25f, 0.1f, 0.4f),
                (0.55f, -0.75f, 0.05f, 0.3f), (0.66f, -0.75f, 0.05f, 0.3f), (1, 0, 0, 0))
            .Turn(CHEST, (0, 0, 0, 0), (0.36f, -10, 50, 0), (0.52f, 14, -55, 0), (0.66f, 10, -55, 0), (1, 0, 0, 0))
            .Turn(HEAD, (0, 0, 0, 0), (0.36f, 0, -40, 0), (0.52f, -8, 35, 0), (1, 0, 0, 0))
            .Move(LEFT_GRIP, (0, 0, 0, 0), (0.36f, 0.25f, 0.3f, 0.45f), (0.54f, 0, 0.15f, -0.5f), (1, 0, 0, 0))
            .Hit(0.45f).Finish(1));
        var arms = new AnimatorLayer("Attack", [rest, swing],
            new Transition(null, swing, EnemyAnimations.ATTACK_FADE, Condition.On("Attack")),
            Transition.AtEnd(swing, rest, EnemyAnimations.FADE))
        {
            // These are the bones that the swing's keys move. A bone newly keyed there must be
            // listed here too, while legs must stay out or the attack would halt the stride.
            Mask = [CHEST, HEAD, RIGHT_GRIP, LEFT_GRIP],
        };
        return EnemyAnimations.Controller(gaits, arms);
    }

    /// <summary>
    /// The cap's peak sits at negative z, behind the head, since the front is positive z.
    /// </summary>
    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery)
        .AngryEyes(livery.Eyes, Ink, frown: 30).Fangs().PointedEars(livery.Skin, 0.3f)
        .OnHead(24, mesh => mesh
            .Dome(livery.Accent, new(0, 0.1f, 0), new(0.52f, 0.4f, 0.48f), 12)
            .Sphere(Maroon, new(0, 0.5f, 0), 0.07f, 5)
            .Dome(Maroon, new(0, 0.17f, -0.5f), new(0.36f, 0.06f, 0.42f), 8).Turned(32, 0, 0))
        .OnTorso(mesh => mesh
            .Cylinder(Maroon, new(0, 0.84f, 0), new(0, 0.92f, 0), 0.385f).Scaled(1, 1, Physique.FLATNESS)
            .Cylinder(Maroon, new(0, 1.02f, 0), new(0, 1.1f, 0), 0.37f, 0.36f).Scaled(1, 1, Physique.FLATNESS));

    /// <summary>
    /// The profile pairs are a radius and a distance along the bat. Near z = 1 the wood is about
    /// 0.18 thick, so the five studs start inside it at 0.15 and stand out to 0.34.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) => mesh
        .Rod(livery == Livery.Elite ? Charcoal : Sand, default, Muzzle,
            [(0, -0.22f), (0.09f, -0.2f), (0.055f, -0.12f), (0.065f, 0.25f), (0.17f, 0.75f), (0.19f, 1.15f), (0, 1.27f)], 8)
        .Tube(Maroon, new(0, 0, 0.55f), 0.1f, 0.14f, 0.16f)
        .Around(Vector3.UnitZ, 5, () => mesh.Cone(livery.Metal, new(0, 0.15f, 1), new(0, 0.34f, 1.02f), 0.07f, 4));
}
