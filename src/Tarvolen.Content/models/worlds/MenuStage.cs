namespace Tarvolen.Content;

/// <summary>The set behind the menu: a pedestal, whose top is at the origin, in a clearing before a gate.</summary>
public static class MenuStage
{
    private const float GROUND = -0.7f;
    private const float PITCH = 27;
    private const float DISTANCE = 15;
    private const float FIELD_OF_VIEW = 36;

    private static readonly Vector3 FOCUS = new(0, 0.1f, 0);

    public static Entity Build()
    {
        WorldTheme theme = WorldTheme.Meadow;
        Entity stage = new("Stage");
        stage.AddStill(Pedestal(theme.Colors));

        // The backdrop is a short room, seen from inside.
        Transform court = theme.BuildArena(14, 16).Transform;
        court.SetParent(stage.Transform);
        court.LocalPosition = new Vector3(0, GROUND, -8);
        Transform gate = theme.BuildGate().Transform;
        gate.SetParent(stage.Transform);
        gate.LocalPosition = new Vector3(0, GROUND, 8);

        foreach ((PropKind kind, float x, float z) in ((PropKind, float, float)[])
        [
            (PropKind.Lantern, -2.9f, 3), (PropKind.Lantern, 2.9f, 3), (PropKind.Tree, -5.3f, 5.8f), (PropKind.Tree, 5.3f, 5.8f),
            (PropKind.Crate, -5.4f, 1.4f), (PropKind.Barrels, 5.4f, 1.2f), (PropKind.Flowers, -3, -1.2f), (PropKind.Flowers, 3.2f, -0.6f),
        ])
        {
            stage.AddStill(theme.MeshOf(kind), new Vector3(x, GROUND, z), castsShadow: PropShapes.IsCover(kind));
        }

        return stage;
    }

    /// <summary>Frames a hero who stands on the pedestal.</summary>
    public static void PlaceCamera(Camera camera)
    {
        camera.FieldOfView = FIELD_OF_VIEW;
        camera.Transform.Rotation = Rotations.Euler(PITCH, 0, 0);
        camera.Transform.Position = FOCUS - camera.Transform.Forward * DISTANCE;
    }

    private static Mesh Pedestal(WorldColors colors)
    {
        MeshBuilder builder = new();
        return builder
            .Cylinder(colors.Stone, new(0, GROUND - 0.1f, 0), new(0, -0.42f, 0), 2, sides: 32, bevel: 0.08f)
            .Cylinder(colors.Roof, new(0, -0.45f, 0), new(0, -0.12f, 0), 1.55f, sides: 32)
            .Cylinder(colors.Coping, new(0, -0.18f, 0), default, 1.66f, sides: 32, bevel: 0.06f)
            .Torus(Palette.Cyan, new(0, -0.01f, 0), 1.36f, 0.04f, 32, 4).Glowing()
            .Around(Vector3.UnitY, 12, () => builder.Sphere(Palette.Yellow, new(0, -0.3f, 1.55f), 0.08f, 6).Glowing())
            .Build();
    }
}
