/*
 * Adds the shapes of a human cadet to a figure builder. Dress lays down the face, hair, clothes
 * and armour, then makes two separate choices by stage: cap or helmet for the head, and pack or
 * cape for the back. WearCap and WearHelmet add to the same figure, and Lock is a strand of hair
 * handed to the builder to be placed at several spots.
 */
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A young cadet in blue, who grows from a cap into a winged helmet.</summary>
internal static class RangerLook
{
    private static readonly Color SKIN = Color.Hex(0xFFCFA6);

    /// <summary>
    /// Drawn from the root at (0, 0) outwards along +x; mirroring supplies the opposite wing.
    /// </summary>
    private static readonly (float X, float Y)[] WING =
        [(0, 0), (0.02f, 0.35f), (0.42f, 0.68f), (0.35f, 0.42f), (0.5f, 0.4f), (0.34f, 0.18f), (0.42f, 0.1f), (0.18f, -0.04f)];

    public static void Dress(FigureBuilder figure, int stage)
    {
        // The nose is the skin colour shaded to 0.94, since the plain colour would hardly stand
        // out from the face.
        figure.Skull(SKIN, sides: 16).BrightEyes(Blue).Smile()
            .OnFace(0, -11, mesh => mesh.Spot(SKIN.Shaded(0.94f), new(0, 0, -0.02f), new(0.06f, 0.05f, 0.07f), sides: 8))
            .OnFace(44, -19, mesh => mesh.Spot(Pink, new(0, 0, -0.018f), new(0.085f, 0.055f, 0.025f), sides: 8))
            .OnHead(0, mesh => mesh.Sphere(Leather, new(0, -0.05f, -0.1f), new Vector3(0.54f, 0.42f, 0.43f), 12))
            .OnFace(0, 29, Lock).OnFace(27, 28, Lock).OnFace(54, 18, Lock)
            .Torso(Blue, Navy, Charcoal, Gold, sides: 12)
            .Arms(Blue, Blue, White, sides: 8)
            .Legs(Navy, White, sides: 8)
            .Armour(stage, Silver, Cyan)
            .OnTorso(mesh => mesh.Torus(Sky, new(0, 1.25f, 0), 0.25f, 0.085f, sides: 10, tubeSides: 5));

        if (stage == 0)
            WearCap(figure);
        else
            WearHelmet(figure, isWinged: stage == 2);

        // Cape and pack share the back, so a figure gets one or the other: stages 0 and 1 carry
        // the pack and bedroll, stage 2 the cape.
        if (stage == 2)
            figure.Cape(Blue, Gold);
        else
            figure.On(Bones.CHEST, mesh => mesh.Box(Navy, new(0, 0.3f, -0.42f), new(0.5f, 0.46f, 0.28f), 0.08f)
                .Cylinder(Sky, new(-0.3f, 0.12f, -0.6f), new(0.3f, 0.12f, -0.6f), 0.11f, sides: 8));
    }

    private static void Lock(MeshBuilder mesh) => mesh.Spot(Leather, new(0, 0, -0.02f), new(0.16f, 0.1f, 0.055f), sides: 8).Turned(0, 0, -20);

    /// <summary>
    /// The angle of 27 is given to both the helmet and the parts on it; change them together or the
    /// peak and badge leave the shell. The skin spot at the side belongs to the cap, as WearHelmet
    /// puts an earpiece in nearly the same place.
    /// </summary>
    private static void WearCap(FigureBuilder figure) => figure
        .Helmet(Blue, White, tilt: 27, thickness: 0.05f, sides: 16)
        .OnHead(27, mesh => mesh
            .Dome(Sky, new(0, 0.04f, 0.4f), new(0.42f, 0.08f, 0.32f), 12).Turned(14, 0, 0)
            .Sphere(Gold, new(0, 0.59f, 0), 0.09f, 8)
            .Mirrored(() => mesh.Dome(White, new(0.13f, 0.03f, 0), new(0.09f, 0.545f, 0.555f), 16))
            .Prism(Gold, new(0, 0.3f, 0.5f), Outlines.Star(5, 0.14f, 0.065f), 0.05f).Turned(-30, 0, 0))
        .OnFace(88, -10, mesh => mesh.Spot(SKIN, new(0, 0, -0.02f), new(0.1f, 0.12f, 0.12f), sides: 8));

    private static void WearHelmet(FigureBuilder figure, bool isWinged)
    {
        // Stages 1 and 2 share this method, and the flag changes colours, crest height (0.6 or
        // 0.74) and wings.
        Color trim = isWinged ? Gold : Blue;
        figure.Helmet(isWinged ? White : Silver, trim, tilt: 30, thickness: 0.08f, sides: 16)
            .OnHead(30, mesh => mesh
                .Dome(Blue, new(0, 0.08f, 0), new(0.2f, isWinged ? 0.74f : 0.6f, 0.63f), 12)
                .Mirrored(() => mesh
                    .Spot(Cyan, new(0.27f, 0.24f, 0.47f), new(0.15f, 0.11f, 0.07f), sides: 8).Turned(-22, 26, 0).Glowing(0.7f)))
            .OnFace(90, -4, mesh => mesh
                .Tube(trim, default, 0.17f, 0.2f, 0.16f, sides: 10)
                .Spot(Cyan, new(0, 0, 0.17f), new(0.09f, 0.09f, 0.03f), 8).Glowing());
        if (isWinged)
        {
            // Placed at angle 0 instead of the helmet's 30, so the wings do not lean back with the
            // shell.
            figure.OnHead(0, mesh => mesh.Mirrored(() => mesh
                .Prism(Gold, new(0.64f, 0.05f, 0), WING, 0.07f).Turned(10, 30, 0)));
        }
    }
}
