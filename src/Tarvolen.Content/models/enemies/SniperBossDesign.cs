/*
 * Describes a double-sized enemy that drops to one knee to aim and shoot. It replaces
 * LongGunDesign's Brace altogether, and since the base class uses Brace for the aim and, through
 * Braced, for Shoot, the kneel is the same in both. The gaits don't go through Brace, so she
 * stands up to move.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>The snipers' queen: antlered, three-eyed and twice their size. She kneels to shoot, which brings her muzzle down to height 1.</summary>
internal sealed class SniperBossDesign : LongGunDesign
{
    /// <summary>
    /// How far the root sinks, before Size is applied.
    /// </summary>
    private const float KNEEL = 0.3f;

    /// <summary>
    /// Starts at the origin, where the antler joins the head. Dress mirrors it for the other side.
    /// </summary>
    private static readonly (float X, float Y)[] ANTLER =
        [(0, 0), (0.14f, -0.06f), (0.3f, 0.14f), (0.6f, 0.22f), (0.36f, 0.27f), (0.5f, 0.62f), (0.26f, 0.36f), (0.12f, 0.56f), (0.14f, 0.24f)];

    public override Physique Physique { get; } = Holding(0.32f, new(0.42f, 0.39f, 0.4f), armLength: 0.76f);

    public override Livery Livery { get; } = new(Color.Hex(0xFFC9A0), Color.Hex(0xC2255C), Gold);

    public override Vector3 Muzzle => new(0, BORE, 1.15f);

    public override float Size => 2;

    protected override float RunSeconds => 0.7f;

    /// <summary>
    /// The kick is over at 0.55, just inside the clip's 0.6. No reload is played.
    /// </summary>
    protected override AnimationClip Shoot() => Braced(0.6f).Recoil(RIGHT_GRIP, 0.05f, strength: 1.5f, duration: 0.5f).Hit(0.05f).Finish(0.6f);

    /// <summary>
    /// The right grip hangs from the root, so KNEEL is added back and the gun's drop depends on
    /// Size alone: -0.3 for the root and 0.5 - 1 + 0.3 = -0.2 for the grip make -0.5. A bore at
    /// height 1 comes to 0.5, which is 1 again at double size. Shins turn with their thighs: on the
    /// left -98 and 92 nearly cancel, so that shin stands upright, while on the right 35 and 55 add
    /// up to 90 and lay it flat behind.
    /// </summary>
    protected override AnimationClip Brace(AnimationClip clip) => clip
        .Twist(28).Hold(CHEST, 10, 0, 0).Hold(HEAD, -8, 0, -8)
        .Shift(ROOT, 0, -KNEEL, 0).Shift(RIGHT_GRIP, -0.1f, 1 / Size - 1 + KNEEL, 0.04f)
        .Hold(LEFT_THIGH, -98, -25, 0).Hold(LEFT_SHIN, 92, 0, 0)
        .Hold(RIGHT_THIGH, 35, 20, 15).Hold(RIGHT_SHIN, 55, 0, 0).Hold(CAPE, 25, 0, 0);

    protected override void Dress(FigureBuilder figure, Livery livery) => figure
        .Skull(livery.Skin, sides: 16)
        .Torso(livery.Cloth, Ink, Ink, livery.Accent, sides: 12)
        .Arms(livery.Cloth, Ink, livery.Skin, sides: 8)
        .Legs(Ink, livery.Cloth, sides: 8)
        .AngryEyes(Yellow, Plum, frown: 30).Fangs().PointedEars(livery.Skin, 0.42f)
        .Helmet(livery.Cloth, livery.Accent, tilt: 34, sides: 16)
        .OnHead(34, mesh => mesh
            .Tube(livery.Accent, new(0, 0.14f, 0.35f), 0.18f, 0.13f, 0.15f, sides: 10)
            .Spot(Red, new(0, 0.14f, 0.53f), new(0.115f, 0.115f, 0.06f)).Glowing()
            .Mirrored(() => mesh.Prism(livery.Accent, new(0.22f, 0.3f, 0.08f), ANTLER, 0.08f).Turned(20, 0, 0)))
        .Pauldrons(livery.Accent, 0.22f, Cream)
        .OnTorso(mesh => mesh
            .Torus(White, new(0, 1.24f, -0.02f), 0.27f, 0.11f)
            .Spot(Red, new(0, 1, 0.26f), new(0.08f, 0.11f, 0.05f), sides: 4).Glowing())
        .Cape(livery.Cloth, livery.Accent, length: 0.8f);

    protected override void Forge(MeshBuilder mesh, Livery livery)
    {
        // The side rails are 0.74 long around 0.78, so they end at 1.15, level with Muzzle.
        GunBody(mesh, Charcoal, 0.62f)
            .Tube(Red, new(0, BORE, 0.45f), 0.6f, 0.04f, sides: 6).Glowing()
            .Mirrored(() => mesh.Box(Silver, new(0.085f, BORE, 0.78f), new(0.05f, 0.12f, 0.74f), 0.015f))
            .Tube(livery.Accent, new(0, BORE + 0.17f, 0.08f), 0.36f, 0.055f, 0.085f)
            .Spot(Red, new(0, BORE + 0.17f, 0.44f), new(0.065f, 0.065f, 0.02f), sides: 8).Glowing();
        // The rings sit at 0.62, 0.8 and 0.98, within the glowing tube's reach from 0.45 to 1.05.
        // A torus lies flat until turned, so 90 degrees makes it circle the barrel.
        for (int ring = 0; ring < 3; ring++)
            mesh.Torus(livery.Accent, new(0, BORE, 0.62f + 0.18f * ring), 0.115f, 0.03f, sides: 8, tubeSides: 4).Turned(90, 0, 0);
    }
}
