/*
 * Assembles the menu's backdrop from the meadow's room, gate and props, and aims a camera at it.
 * Build makes one Stage entity and hangs the rest from it; Place sets things down on the lawn,
 * while the pedestal's mesh is modelled about the origin. PlaceCamera works from the constants
 * alone and can be called without Build.
 */
namespace Tarvolen.Content;

/// <summary>The set behind the menu: a pedestal, whose top is at the origin, on a lawn before a gate.</summary>
public static class MenuStage
{
    private const float GROUND = -0.7f;
    private const int COURT_WIDTH = 22;
    private const int COURT_LENGTH = 24;
    private const float GATE_Z = 15;
    private const float PITCH = 27;
    private const float DISTANCE = 15;
    private const float FIELD_OF_VIEW = 36;

    private static readonly Vector3 FOCUS = new(0, 0.7f, 0);

    /// <summary>Pairs of props, one on each side of the path.</summary>
    private static readonly (PropKind Left, PropKind Right, float X, float Z)[] FURNITURE =
    [
        (PropKind.Flowers, PropKind.Flowers, 2.5f, 2.2f), (PropKind.Flowers, PropKind.Pebbles, 4.2f, -1.6f), (PropKind.Lantern, PropKind.Lantern, 6.4f, 9),
        (PropKind.Tree, PropKind.Tree, 3.7f, 4.8f), (PropKind.Crate, PropKind.Barrels, 6.6f, 0.8f), (PropKind.Statue, PropKind.Fountain, 8.2f, 6),
        (PropKind.Barrier, PropKind.Barrier, 5.6f, 12.5f), (PropKind.Tree, PropKind.Tree, 9, 13),
    ];

    public static Entity Build()
    {
        WorldTheme theme = WorldTheme.Meadow;
        Entity stage = new("Stage");
        stage.AddStill(Pedestal(theme.Colors));
        // The shade belongs on the lawn, 0.7 below the stage's origin, so it gets an entity of its
        // own there. Its 4 matches the pedestal's base, 2 in radius.
        ContactShade.AddUnder(Place(new Entity("Footprint"), stage, 0, 0), new Vector3(4));

        // The backdrop is a room, seen from inside.
        Place(theme.BuildArena(COURT_WIDTH, COURT_LENGTH), stage, 0, GATE_Z - COURT_LENGTH);
        Place(theme.BuildGate(), stage, 0, GATE_Z);
        // Tiles are placed by their centres, so the path starts half a tile before the gate; it
        // stops short of the room's near edge at -9.
        for (float z = GATE_Z - Arena.TILE / 2f; z > GATE_Z - COURT_LENGTH; z -= Arena.TILE)
            Place(theme.BuildProp(PropKind.Paving), stage, 0, z);
        foreach ((PropKind left, PropKind right, float x, float z) in FURNITURE)
        {
            Place(theme.BuildProp(left), stage, -x, z);
            Place(theme.BuildProp(right), stage, x, z);
        }

        return stage;
    }

    /// <summary>Frames a hero who stands on the pedestal.</summary>
    public static void PlaceCamera(Camera camera)
    {
        camera.FieldOfView = FIELD_OF_VIEW;
        camera.Transform.Rotation = Rotations.Euler(PITCH, 0, 0);
        // Forward follows from the rotation, so that must be set first. Stepping back 15 at a
        // pitch of 27 puts the camera about 7.5 up and 13.4 behind the pedestal.
        camera.Transform.Position = FOCUS - camera.Transform.Forward * DISTANCE;
    }

    private static Entity Place(Entity thing, Entity stage, float x, float z)
    {
        thing.Transform.SetParent(stage.Transform);
        thing.Transform.LocalPosition = new Vector3(x, GROUND, z);
        return thing;
    }

    /// <summary>
    /// Each tier begins slightly below the top of the one beneath, so no seam opens; the gold disc
    /// at 0 is the surface to stand on.
    /// </summary>
    private static Mesh Pedestal(WorldColors colors)
    {
        MeshBuilder builder = new();
        return builder
            .Cylinder(colors.Stone, new(0, GROUND - 0.1f, 0), new(0, -0.42f, 0), 2, sides: 32, bevel: 0.08f)
            .Cylinder(colors.Roof, new(0, -0.45f, 0), new(0, -0.12f, 0), 1.55f, sides: 32)
            .Cylinder(colors.Coping, new(0, -0.18f, 0), new(0, -0.01f, 0), 1.66f, sides: 32, bevel: 0.06f)
            .Disc(Palette.Gold, default, 1.36f, 32)
            .Torus(Palette.Yellow, new(0, -0.01f, 0), 1.36f, 0.04f, 32, 4).Glowing()
            .Around(Vector3.UnitY, 12, () => builder.Sphere(Palette.Yellow, new(0, -0.3f, 1.55f), 0.08f, 6).Glowing())
            .Build();
    }
}
