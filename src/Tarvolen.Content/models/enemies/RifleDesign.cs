/*
 * Describes an enemy with a two-handed gun and a burst of three shots. LongGunDesign's Animate
 * supplies the gaits and the aim, and calls Shoot for the rest. Shoot starts from Braced, the same
 * stance as the aim, and adds the burst and then the reload.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A soldier under a spiked helmet, with a pennant on his pack, who fires bursts of three.</summary>
internal sealed class RifleDesign : LongGunDesign
{
    /// <summary>
    /// A girth of 0.36 puts the right grip 0.44 in front of the middle and the left one 0.28 beyond
    /// it, at 0.72.
    /// </summary>
    public override Physique Physique { get; } = Holding(0.36f, IMP_HEAD);

    public override Livery Livery { get; } = new(Color.Hex(0xFFAE4A), Color.Hex(0xA8431F), Red);

    public override Vector3 Muzzle => new(0, BORE, 0.95f);

    protected override AnimationClip Shoot()
    {
        // The left grip is a child of the right one here, so it follows the tipping gun by itself.
        // Its own track is only the dip down and back at 0.95, while the gun is held tipped from
        // 0.9 to 1.1.
        AnimationClip clip = Braced(1.4f)
            .Turn(RIGHT_GRIP, (0.7f, 0, 0, 0), (0.9f, -24, -25, 0), (1.1f, -24, -25, 0), (1.35f, 0, 0, 0))
            .Move(LEFT_GRIP, (0.8f, 0, 0, 0), (0.95f, 0, -0.25f, -0.1f), (1.1f, 0, 0, 0));
        // Shots are 0.18 apart and a kick lasts 0.17, so one is over before the next. The last
        // ends at 0.63, before the reload starts at 0.7. The calls change the clip in place, which
        // is why their result can be dropped.
        foreach (float time in (float[])[0.1f, 0.28f, 0.46f])
            clip.Recoil(RIGHT_GRIP, time, strength: 0.7f, duration: 0.17f).Hit(time);
        return clip.Finish(1.4f);
    }

    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery)
        .AngryEyes(livery.Eyes, Leather, frown: 14).Fangs().PointedEars(livery.Skin, 0.26f)
        .OnHead(24, mesh => mesh
            .Lathe(livery.Accent, new(0, 0.04f, 0), [(0, 0), (0.66f, -0.03f), (0.66f, 0.03f), (0.55f, 0.09f), (0.5f, 0.28f), (0.3f, 0.46f), (0, 0.52f)], 12)
            .Cylinder(Cream, new(0, 0.14f, 0), new(0, 0.22f, 0), 0.555f, 0.535f, sides: 12)
            .Cone(livery.Metal, new(0, 0.52f, 0), new(0, 0.92f, 0), 0.11f, 6))
        .OnTorso(mesh => mesh
            .Box(Sand, new(0, 1, -0.45f), new(0.56f, 0.52f, 0.34f), 0.08f)
            .Cylinder(Leather, new(-0.24f, 1.1f, -0.64f), new(-0.3f, 2.3f, -0.85f), 0.03f, sides: 4)
            .Prism(livery.Accent, new(-0.3f, 2.1f, -0.82f), [(0, 0.18f), (0, -0.18f), (-0.5f, 0)], 0.04f).Turned(-20, -30, 0));

    /// <summary>
    /// The barrel tube starts at 0.6 and is 0.3 long, so it stops at 0.9, just short of Muzzle at
    /// 0.95, where the tip goes. Change Muzzle and the tube's length together.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) => GunTip(
        GunBody(mesh, Charcoal, 0.56f)
            .Box(Wood, new(0, BORE, 0.52f), new(0.17f, 0.17f, 0.26f), 0.04f)
            .Box(livery.Metal, new(0, -0.04f, 0.24f), new(0.1f, 0.32f, 0.15f)).Turned(-18, 0, 0)
            .Box(livery.Metal, new(0, BORE + 0.13f, 0.14f), new(0.06f, 0.07f, 0.36f))
            .Tube(livery.Metal, new(0, BORE, 0.6f), 0.3f, 0.05f, sides: 6), Muzzle, 0.08f, Red);
}
