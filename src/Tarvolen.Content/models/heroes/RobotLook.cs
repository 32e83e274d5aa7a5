/*
 * Adds the shapes of a box-headed robot to a figure builder. Dress lays down the head, eyes, limbs
 * and armour, then branches: stage 0 gets one aerial and a small fitting on its back and returns,
 * while later stages share a head ridge, two aerials and a jet pack. Stage 2 then adds a crest and
 * wings on top of those. Aerial draws a rod with a glowing ball for either case.
 */
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A teal robot with a screen for a face, which gains a jet pack and then wings.</summary>
internal static class RobotLook
{
    /// <summary>
    /// The depth at which the face is drawn. The dark screen's front lies at 0.43 + 0.13 / 2 =
    /// 0.495, and the eyes, centred at 0.48 and 0.08 deep, reach 0.52, so they stand just proud of
    /// it.
    /// </summary>
    private const float SCREEN = 0.47f;

    /// <summary>
    /// Already holds both halves, unlike the outlines that are mirrored, so it is drawn once.
    /// </summary>
    private static readonly (float X, float Y)[] CREST = [(0, -0.06f), (0.5f, 0.36f), (0.1f, 0.17f), (0, 0.3f), (-0.1f, 0.17f), (-0.5f, 0.36f)];

    public static void Dress(FigureBuilder figure, int stage)
    {
        Color trim = stage == 2 ? Gold : Silver;
        // The eyes go on their own bone and not on the head's, so they can move apart from the
        // screen.
        figure
            .OnHead(0, mesh => mesh
                .Box(Teal, default, new(1.08f, 0.88f, 0.92f), 0.2f)
                .Box(White, new(0, -0.01f, 0.4f), new(0.94f, 0.7f, 0.16f), 0.07f)
                .Box(Ink, new(0, -0.01f, 0.43f), new(0.8f, 0.56f, 0.13f), 0.05f)
                .Prism(Mint, new(0, -0.18f, SCREEN + 0.02f), [(-0.12f, 0.03f), (0.12f, 0.03f), (0.07f, -0.04f), (-0.07f, -0.04f)], 0.03f).Glowing()
                .Mirrored(() => mesh
                    .Cylinder(trim, new(0.5f, 0, 0), new(0.66f, 0, 0), 0.21f, 0.17f, bevel: 0.03f)
                    .Box(Forest, new(0.16f, 0.02f, -0.45f), new(0.14f, 0.36f, 0.05f))))
            .On(Bones.EYES, mesh => mesh.Mirrored(() => mesh
                .Box(Cyan, new(0.19f, 0.05f, SCREEN + 0.01f), new(0.16f, 0.25f, 0.08f), 0.04f).Glowing()))
            .Torso(Teal, Slate, Charcoal, Mint, sides: 12)
            .Arms(Slate, Teal, White, sides: 8)
            .Legs(Slate, Teal, sides: 8)
            .Armour(stage, White, Cyan);

        if (stage == 0)
        {
            figure.OnHead(0, mesh => Aerial(mesh.Dome(White, new(0, 0.43f, 0), new(0.2f, 0.09f, 0.2f)), new(0, 0.45f, 0), new(0, 0.74f, 0)))
                .On(Bones.CAPE, mesh => mesh.Tube(Steel, new(0, -0.2f, -0.3f), 0.3f, 0.04f, sides: 6)
                    .Mirrored(() => mesh.Torus(Gold, new(0.13f, -0.2f, -0.34f), 0.11f, 0.04f, sides: 8, tubeSides: 4)));
            return;
        }

        // Each flame starts at y = -0.52, inside the rounded end of its tank, which reaches -0.38
        // - 0.17 = -0.55; that leaves no gap between them.
        figure
            .OnHead(0, mesh => mesh
                .Box(White, new(0, 0.38f, -0.02f), new(0.44f, 0.24f, 1.02f), 0.08f)
                .Box(Cyan, new(0, 0.5f, 0), new(0.12f, 0.04f, 0.7f)).Glowing()
                .Mirrored(() => Aerial(mesh, new(0.6f, 0.1f, 0), new(0.7f, 0.68f, -0.12f))))
            .On(Bones.CAPE, mesh => mesh.Mirrored(() => mesh
                .Capsule(trim, new(0.2f, -0.05f, -0.3f), new(0.2f, -0.38f, -0.3f), 0.17f)
                .Cone(Cyan, new(0.2f, -0.52f, -0.3f), new(0.2f, -0.85f, -0.3f), 0.11f, 6).Glowing()));
        if (stage == 2)
        {
            // The two panels of a wing share the edge from (0, -0.15) to (0.7, 0.12); move those
            // points in both outlines or a slit opens.
            figure.OnHead(0, mesh => mesh.Prism(Gold, new(0, 0.36f, 0.5f), CREST, 0.08f))
                .On(Bones.CAPE, mesh => mesh.Mirrored(() => mesh.At(new(0.3f, -0.15f, -0.32f), new(30, 8, 0), () => mesh
                    .Prism(White, default, [(0, -0.15f), (0, 0.2f), (0.85f, 0.5f), (0.7f, 0.12f)], 0.08f)
                    .Prism(Cyan, default, [(0, -0.15f), (0.7f, 0.12f), (0.55f, -0.15f), (0.2f, -0.3f)], 0.04f).Glowing(0.8f))));
        }
    }

    private static void Aerial(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Cylinder(Slate, from, to, 0.035f, sides: 6).Sphere(Cyan, to, 0.1f, 8).Glowing(0.8f);
}
