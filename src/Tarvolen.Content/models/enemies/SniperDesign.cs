/*
 * Describes a slim enemy that fires one shot almost as soon as its clip starts. Shoot and the
 * inherited aim share the stance from Brace, which keeps LongGunDesign's and only adds a tilt of
 * the head. Forge measures the barrel from Muzzle, so that one value sets the rifle's length.
 */
using static Tarvolen.Content.Bones;
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A thin figure in a tall hood, with one red lens and a very long rifle.</summary>
internal sealed class SniperDesign : LongGunDesign
{
    public override Physique Physique { get; } = Holding(0.29f, new(0.44f, 0.42f, 0.43f));

    public override Livery Livery { get; } = new(Color.Hex(0xFFC878), Color.Hex(0xB82748), Cream);

    public override Vector3 Muzzle => new(0, BORE, 1.5f);

    /// <summary>
    /// The kick ends at 0.51, and then the left hand works the gun. Its track is relative to the
    /// right grip: from 0.28 in front of it the hand comes back to 0.06, and is home at 0.9.
    /// </summary>
    protected override AnimationClip Shoot() => Braced(1)
        .Recoil(RIGHT_GRIP, 0.01f, strength: 1.7f, duration: 0.5f)
        .Move(LEFT_GRIP, (0.55f, 0, 0, 0), (0.7f, 0, 0.12f, -0.22f), (0.9f, 0, 0, 0))
        .Hit(0.01f).Finish(1);

    protected override AnimationClip Brace(AnimationClip clip) => base.Brace(clip).Hold(HEAD, 6, 0, -10);

    /// <summary>
    /// The lens is built with OnHead because OnFace would mirror it onto the other eye. The dome is
    /// turned upside down to cover the lower half of the face.
    /// </summary>
    protected override void Dress(FigureBuilder figure, Livery livery) => Imp(figure, livery)
        .AngryEyes(livery.Eyes, Ink)
        .OnHead(0, mesh => mesh
            .Tube(livery.Metal, new(0.18f, 0.01f, 0.3f), 0.26f, 0.15f, 0.17f)
            .Spot(Red, new(0.18f, 0.01f, 0.56f), new(0.125f, 0.125f, 0.04f), sides: 8).Glowing()
            .Dome(Ink, new(0, -0.14f, 0.02f), new(0.45f, 0.33f, 0.45f)).Turned(180, 0, 0))
        .OnHead(40, mesh => mesh
            .Lathe(livery.Cloth, default, [(0.5f, -0.04f), (0.52f, 0.16f), (0.4f, 0.44f), (0.17f, 0.74f), (0, 1.15f)], 10)
            .Torus(livery.Accent, new(0, -0.03f, 0), 0.48f, 0.06f, sides: 10, tubeSides: 4))
        .Cape(livery.Cloth, livery.Accent, length: 0.75f);

    /// <summary>
    /// The barrel starts at 0.55 and is 1.5 - 0.6 = 0.9 long, so it ends at 1.45, 0.05 behind the
    /// tip.
    /// </summary>
    protected override void Forge(MeshBuilder mesh, Livery livery) => GunTip(
        GunBody(mesh, Leather, 0.75f)
            .Tube(livery.Metal, new(0, BORE, 0.55f), Muzzle.Z - 0.6f, 0.055f, sides: 6)
            .Tube(Charcoal, new(0, BORE + 0.18f, 0.15f), 0.42f, 0.06f, 0.095f, sides: 6)
            .Spot(Red, new(0, BORE + 0.18f, 0.57f), new(0.07f, 0.07f, 0.02f), sides: 6).Glowing()
            .Box(Charcoal, new(0, BORE, Muzzle.Z - 0.2f), new(0.22f, 0.1f, 0.14f)), Muzzle, 0.08f, Red);
}
