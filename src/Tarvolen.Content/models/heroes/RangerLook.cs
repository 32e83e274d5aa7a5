using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>A young cadet in blue, who grows from a cap into a winged helmet.</summary>
internal static class RangerLook
{
    private static readonly Color SKIN = Color.Hex(0xFFCFA6);

    public static void Dress(FigureBuilder figure, int stage)
    {
        figure.Skull(SKIN, sides: 16).BrightEyes(Blue).Smile()
            .OnFace(0, -11, mesh => mesh.Spot(SKIN.Shaded(0.94f), new(0, 0, -0.02f), new(0.06f, 0.05f, 0.07f), sides: 8))
            .OnFace(44, -19, mesh => mesh.Spot(Pink, new(0, 0, -0.018f), new(0.085f, 0.055f, 0.025f), sides: 8))
            .OnHead(82, mesh => mesh.Dome(Leather, new(0, 0.04f, 0), new(0.58f, 0.5f, 0.5f), 12))
            .Torso(Blue, Navy, Charcoal, Gold, sides: 12)
            .Arms(Blue, Blue, White, sides: 8)
            .Legs(Navy, White, sides: 8)
            .Armour(stage, Silver, Cyan)
            .OnTorso(mesh => mesh.Torus(Sky, new(0, 1.25f, 0), 0.25f, 0.085f, sides: 10, tubeSides: 5));

        if (stage == 0)
            WearCap(figure);
        else
            WearHelmet(figure, isWinged: stage == 2);

        if (stage == 2)
            figure.Cape(Blue, Gold);
        else
            figure.On(Bones.CHEST, mesh => mesh.Box(Navy, new(0, 0.3f, -0.42f), new(0.5f, 0.46f, 0.28f), 0.08f)
                .Cylinder(Sky, new(-0.3f, 0.12f, -0.6f), new(0.3f, 0.12f, -0.6f), 0.11f, sides: 8));
    }

    private static void WearCap(FigureBuilder figure) => figure
        .Helmet(Blue, White, tilt: 27, thickness: 0.035f, sides: 16)
        .OnHead(27, mesh => mesh
            .Dome(Navy, new(0, 0.03f, 0.42f), new(0.4f, 0.07f, 0.36f))
            .Sphere(White, new(0, 0.56f, 0), 0.07f, 6)
            .Prism(Gold, new(0, 0.3f, 0.47f), Outlines.Star(5, 0.14f, 0.065f), 0.05f).Turned(-30, 0, 0))
        .OnFace(88, -10, mesh => mesh.Spot(SKIN, new(0, 0, -0.02f), new(0.1f, 0.12f, 0.12f), sides: 8));

    private static void WearHelmet(FigureBuilder figure, bool isWinged)
    {
        Color trim = isWinged ? Gold : Blue;
        figure.Helmet(isWinged ? White : Silver, trim, tilt: 30, thickness: 0.08f, sides: 16)
            .OnHead(30, mesh => mesh
                .Sphere(Blue, new(0, 0.2f, 0), new Vector3(0.16f, isWinged ? 0.62f : 0.48f, 0.6f))
                .Mirrored(() => mesh.Spot(Cyan, new(0.27f, 0.24f, 0.47f), new(0.15f, 0.11f, 0.07f), sides: 8).Turned(-22, 26, 0).Glowing(0.7f)))
            .OnFace(90, -4, mesh => mesh.Tube(trim, default, 0.17f, 0.2f, 0.16f, sides: 10).Spot(Cyan, new(0, 0, 0.17f), new(0.09f, 0.09f, 0.03f), 8).Glowing());
        if (isWinged)
        {
            figure.OnHead(0, mesh => mesh.Mirrored(() => mesh
                .Prism(Gold, new(0.66f, 0.05f, 0), [(0, 0), (0.05f, 0.35f), (0.5f, 0.72f), (0.42f, 0.42f), (0.58f, 0.4f), (0.4f, 0.18f), (0.48f, 0.1f), (0.2f, -0.04f)], 0.07f)
                .Turned(0, 55, 0)));
        }
    }
}
