/*
 * Adds the shapes of a long-scarfed cat to a figure builder, bone by bone. Dress first lays down
 * what all stages share, then branches on the stage: stage 0 gets a headband and returns, while
 * later stages get a helmet and a sword on the back. Stage 2 goes further with a second sword, a
 * crescent and a gold waist band. The methods keep no state of their own; the shapes gather in the
 * builder passed in.
 */
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A violet cat with a long scarf, who trains up from a headband to a crested war helmet.</summary>
internal static class CatLook
{
    /// <summary>
    /// Starts and ends on x = 0, so that the mirrored copy closes it into a full crescent with tips
    /// at x = 0.3 and -0.3.
    /// </summary>
    private static readonly (float X, float Y)[] HALF_CRESCENT =
        [(0, -0.04f), (0.3f, 0.08f), (0.42f, 0.34f), (0.3f, 0.66f), (0.27f, 0.35f), (0.16f, 0.22f), (0, 0.18f)];

    public static void Dress(FigureBuilder figure, int stage)
    {
        // Armour hands the figure back unchanged at stage 0, so one chain serves all stages. The
        // tail's three capsules each start exactly where the last one ended; move a joint in both
        // places or the tail comes apart.
        figure.Skull(Violet, sides: 16).BrightEyes(Green)
            .OnFace(10, -22, mesh => mesh.Spot(White, new(0, 0, -0.03f), new(0.13f, 0.1f, 0.11f), sides: 8))
            .OnFace(0, -13, mesh => mesh.Spot(Pink, new(0, 0, 0.02f), new(0.06f, 0.042f, 0.07f), sides: 6))
            .OnFace(72, -20, mesh => mesh.Cone(Lilac, new(0, 0, -0.08f), new(0, -0.04f, 0.22f), 0.15f, 5))
            .OnHead(0, mesh => mesh.Mirrored(() => mesh.At(new(0.33f, 0.33f, 0.02f), new(0, 8, -22), stage == 0 ? 1 : 1.15f, () => mesh
                .Prism(Violet, default, [(-0.22f, -0.05f), (0.22f, -0.05f), (0, 0.46f)], 0.2f, 0.04f)
                .Prism(Pink, new(0, 0, 0.095f), [(-0.11f, 0.08f), (0.11f, 0.08f), (0, 0.33f)], 0.03f))))
            .Torso(Blue, Navy, Cyan, Lilac, sides: 12)
            .Arms(Blue, Violet, White, sides: 8)
            .Legs(Navy, Lilac, sides: 8)
            .Armour(stage, Lilac, Mint)
            .OnTorso(mesh => mesh.Torus(Cyan, new(0, 1.25f, 0), 0.27f, 0.1f, sides: 10, tubeSides: 5))
            .On(Bones.CAPE, mesh => mesh.Mirrored(() => mesh
                .Prism(Cyan, new(0.08f, 0.06f, -0.08f), [(-0.07f, 0), (0.08f, 0), (0.2f, -0.7f), (0.08f, -0.6f), (-0.03f, -0.72f)], 0.05f)
                .Turned(45, 0, 12)))
            .On(Bones.HIPS, mesh => mesh
                .Capsule(Violet, new(0, 0, -0.25f), new(0.05f, -0.08f, -0.62f), 0.075f, sides: 6)
                .Capsule(Violet, new(0.05f, -0.08f, -0.62f), new(0.14f, 0.12f, -0.88f), 0.075f, 0.09f, sides: 6)
                .Capsule(White, new(0.14f, 0.12f, -0.88f), new(0.17f, 0.3f, -0.92f), 0.1f, sides: 6));

        if (stage == 0)
        {
            figure.OnHead(16, mesh => mesh
                .Cylinder(Cyan, new(0, 0.1f, 0), new(0, 0.24f, 0), 0.57f, 0.52f, sides: 16).Scaled(1, 1, 0.9f)
                .Box(Silver, new(0, 0.17f, 0.48f), new(0.3f, 0.14f, 0.05f), 0.02f).Turned(-18, 0, 0));
            return;
        }

        Color trim = stage == 2 ? Gold : Navy;
        // The crest and gem repeat the helmet's angle of 28 so that they lean with it.
        figure.Helmet(stage == 2 ? White : Lilac, trim, tilt: 28, sides: 16)
            .OnHead(28, mesh => mesh
                .Dome(Violet, new(0, 0.08f, 0), new(0.17f, 0.55f, 0.59f), 12)
                .Spot(Mint, new(0, 0.2f, 0.56f), new(0.1f, 0.12f, 0.09f), sides: 6).Glowing())
            .OnTorso(mesh => Sword(mesh));
        if (stage == 2)
        {
            // The quarter-odd turn of 70 takes the sword's own -35 to +35, making a cross. The
            // offset undoes the swing: (0.94, 0.34) turned by 70 lands at about (0, 1), the first
            // sword's centre, with this one 0.05 further back.
            figure.OnTorso(mesh => mesh.At(default, new(0, 0, 70), () => mesh.At(new(0.94f, -0.66f, -0.05f), () => Sword(mesh))))
                .OnHead(28, mesh => mesh.Mirrored(() => mesh.Prism(Gold, new(0, 0.12f, 0.56f), HALF_CRESCENT, 0.06f)))
                .On(Bones.HIPS, mesh => mesh.Cylinder(Gold, new(0, -0.16f, 0), new(0, 0.04f, 0), 0.5f, 0.38f).Scaled(1, 1, 0.86f));
        }
    }

    private static void Sword(MeshBuilder mesh) => mesh.At(new(0, 1, -0.42f), new(0, 0, -35), () => mesh
        .Box(Ink, default, new(0.12f, 1.1f, 0.08f))
        .Cylinder(Gold, new(0, 0.55f, 0), new(0, 0.6f, 0), 0.13f, sides: 6)
        .Box(Mint, new(0, 0.76f, 0), new(0.08f, 0.34f, 0.08f)));
}
