/*
 * Adds the shapes of a furry, horned beast to a figure builder. Dress lays down the face, fur,
 * limbs, armour and horns, then takes one of three ways: stage 0 gets more fur and a scarf end and
 * returns, stage 1 gets a crested helmet and a shield and returns, and stage 2 falls through to a
 * cape and an ice crown. Tuft and Fringe are single locks of fur that the builder places around
 * the head.
 */
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A shaggy snow beast, who earns a horned helmet and then a crown of ice.</summary>
internal static class YetiLook
{
    public static void Dress(FigureBuilder figure, int stage)
    {
        // White fur glows at 0.45 here as in Tuft and Fringe; keep the values equal or the locks
        // will stand out from the fur beneath.
        figure.Skull(Sky, sides: 16)
            .OnHead(70, mesh => mesh.Dome(White, default, new(0.58f, 0.52f, 0.51f), 16).Glowing(0.45f))
            .BrightEyes(Navy).Smile(-27, 0.16f)
            .OnFace(14, -31, mesh => mesh.Cone(White, new(0, -0.02f, 0.01f), new(0.01f, 0.12f, 0.05f), 0.05f, 5))
            .OnFace(0, -11, mesh => mesh.Spot(Navy, default, new(0.07f, 0.045f, 0.06f), sides: 8))
            .OnFace(72, 6, Tuft).OnFace(78, -16, Tuft).OnFace(62, -38, Tuft).OnFace(120, -25, Tuft).OnFace(160, -30, Tuft)
            .Torso(White, Blue, Navy, Cyan, sides: 12)
            .Arms(White, White, Sky, sides: 8)
            .Legs(White, Sky, sides: 8)
            .Armour(stage, Blue, Cyan)
            .OnTorso(mesh => mesh.Torus(stage == 0 ? Teal : White, new(0, 1.23f, 0), 0.3f, 0.11f, sides: 10, tubeSides: 5));

        Color horn = stage == 2 ? Gold : stage == 1 ? Cream : Blue;
        // Horns grow with the stage, by scales of 0.75, 1.05 and 1.35. The cone starts at the
        // capsule's end with the same radius of 0.115, which hides the joint.
        figure.OnHead(0, mesh => mesh.Mirrored(() => mesh.At(new(0.42f, 0.26f, 0), default, 0.75f + 0.3f * stage, () => mesh
            .Capsule(horn, default, new(0.28f, 0.1f, 0.02f), 0.14f, 0.115f)
            .Cone(horn, new(0.28f, 0.1f, 0.02f), new(0.38f, 0.48f, 0.08f), 0.115f))));

        if (stage == 0)
        {
            // This fur covers the crown and brow, where the later stages wear a helmet instead.
            figure.OnFace(0, 68, Tuft).OnFace(0, 92, Tuft).OnFace(0, 116, Tuft)
                .OnHead(30, mesh => mesh.Dome(White, default, new(0.6f, 0.53f, 0.54f), 16).Glowing(0.45f))
                .OnFace(0, 29, Fringe).OnFace(25, 28, Fringe).OnFace(50, 20, Fringe)
                .On(Bones.CAPE, mesh => mesh.Box(Teal, new(0.12f, -0.22f, -0.2f), new(0.2f, 0.6f, 0.06f)).Turned(25, 0, 8));
            return;
        }

        figure.Helmet(Blue, stage == 2 ? Gold : Silver, tilt: 28, thickness: 0.08f, sides: 16);
        if (stage == 1)
        {
            // Turning the shield by 180 about y makes its +z face backwards, so its boss at 0.14
            // ends up behind the torso at z = -0.4 - 0.14 = -0.54.
            figure.OnHead(28, mesh => mesh.Dome(Silver, new(0, 0.06f, 0), new(0.15f, 0.6f, 0.63f), 16))
                .OnTorso(mesh => mesh.At(new(0, 0.95f, -0.4f), new(0, 180, 0), () => mesh
                    .Tube(Silver, default, 0.08f, 0.44f, sides: 12).Spot(Blue, new(0, 0, 0.08f), new(0.36f, 0.36f, 0.08f), 12)
                    .Spot(Silver, new(0, 0, 0.14f), new(0.12f, 0.12f, 0.1f), 8)));
            return;
        }

        // One spike of height 1 stands in the middle, and five lower ones lean outwards, from 0.26
        // to 0.42 off the axis.
        figure.Cape(Teal, White).OnHead(22, mesh => mesh
            .Cone(Cyan, new(0, 0.45f, 0), new(0, 1, 0), 0.17f, 5).Faceted().Glowing(0.5f)
            .Around(Vector3.UnitY, 5, () => mesh.Cone(Cyan, new(0, 0.38f, 0.26f), new(0, 0.8f, 0.42f), 0.12f, 4).Faceted().Glowing(0.5f)));
    }

    /// <summary>
    /// The cone starts 0.1 behind its spot, which sinks its base into the head, and droops towards
    /// its tip.
    /// </summary>
    private static void Tuft(MeshBuilder mesh) => mesh.Cone(White, new(0, 0.02f, -0.1f), new(0, -0.08f, 0.2f), 0.19f, 5).Glowing(0.45f);

    private static void Fringe(MeshBuilder mesh) =>
        mesh.Cone(White, new(0, 0.1f, 0), new(0, -0.15f, 0.03f), 0.17f, 4).Scaled(1, 1, 0.5f).Glowing(0.45f);
}
