/*
 * Covers the land around a room with ground, a road, landmarks and scattered plants. AddTo runs
 * the steps in order: Erect records each landmark's site, and FreeSpots then keeps the three
 * planting passes away from those sites. Terrain supplies clearance and height for deciding what
 * may stand where. The steps share one dice, so adding, removing or reordering a roll changes
 * everything placed after it.
 */
namespace Tarvolen.Content;

/// <summary>Lays out and plants the land outside a room's walls.</summary>
internal sealed class Countryside(WorldTheme theme, Rect floor, float gateX, Random dice)
{
    private const float TREE_SPACING = 3.6f;
    private const float SHRUB_SPACING = 2.1f;
    private const float LANDMARK_RADIUS = 2.2f;

    /// <summary>A building is raised this much, so that a slope does not bury its door.</summary>
    private const float FOOTING = 0.2f;

    /// <summary>Beyond this distance from the room there are only plain trees.</summary>
    private const float NEAR = 11;

    /// <summary>The camera looks over the near wall, so nothing tall stands this close in front of it.</summary>
    private const float SIGHT_LINE = 6;

    private readonly Terrain terrain = new(floor, gateX, dice);
    private readonly SceneryKit kit = theme.Scenery;
    /// <summary>
    /// Filled by Erect and read by FreeSpots, so the landmarks have to be placed before anything is
    /// planted.
    /// </summary>
    private readonly List<Vector2> landmarks = [];

    /// <summary>Where the land ends.</summary>
    public Rect Extent => terrain.Extent;

    public void AddTo(Entity arena)
    {
        arena.AddStill(terrain.Shape(theme.Colors), castsShadow: false);
        AddRoad(arena);
        AddLandmarks(arena);
        foreach (Vector2 spot in FreeSpots(TREE_SPACING))
        {
            float clearance = terrain.Clearance(spot);
            // Negative Y is the camera's side: a tree with a clearance of 4 is refused there but
            // allowed beside or behind the room.
            bool isInTheWay = clearance < (spot.Y < 0 ? SIGHT_LINE : 2.9f);
            // The noise shifts a base chance of 72 per cent, so that a value of -0.5 leaves 52 per
            // cent and one above 0.7 makes a tree certain.
            if (!isInTheWay && IsDry(spot) && dice.NextSingle() < 0.72f + 0.4f * terrain.Noise(spot * 1.7f))
                Plant(arena, clearance < NEAR ? kit.Trees : kit.FarTrees, spot, dice.Between(0.85f, spot.Y < 0 ? 1 : 1.3f));
        }

        foreach (Vector2 spot in FreeSpots(SHRUB_SPACING))
        {
            float clearance = terrain.Clearance(spot);
            // The chance falls with distance: 62 per cent up to 6, 16 per cent up to 22, and
            // practically nothing beyond.
            if (clearance < 1.8f || dice.NextSingle() > (clearance < SIGHT_LINE ? 0.62f : clearance < 2 * NEAR ? 0.16f : 0))
                continue;

            // Ground between 0.45 below and 0.25 above the water level gets neither, being too wet
            // for plants and too shallow for floating things.
            if (IsDry(spot))
                Plant(arena, kit.Undergrowth, spot, dice.Between(0.75f, 1.25f));
            else if (terrain.HeightAt(spot) < Terrain.WATER_LEVEL - 0.45f)
                Plant(arena, kit.Afloat, spot, dice.Between(0.7f, 1.3f));
        }

        // The grid is as fine as the one before, but its offsets are rolled anew, so litter falls
        // on other spots than the shrubs.
        foreach (Vector2 spot in FreeSpots(SHRUB_SPACING))
        {
            if (terrain.Clearance(spot) is > 1.5f and < NEAR && IsDry(spot) && dice.Next(3) == 0)
                Plant(arena, kit.Litter, spot, dice.Between(1, 1.4f));
        }
    }

    private bool IsDry(Vector2 spot) => terrain.HeightAt(spot) > Terrain.WATER_LEVEL + 0.25f;

    private void AddRoad(Entity arena)
    {
        for (float z = floor.Max.Y + Arena.TILE / 2f; z < terrain.Extent.Max.Y; z += Arena.TILE)
        {
            // Two tiles lie side by side about the gate's middle. A half turn varies the pattern
            // and still fits the square.
            foreach (float side in (float[])[-0.5f, 0.5f])
                arena.AddStill(theme.MeshOf(PropKind.Paving), new Vector3(gateX + side * Arena.TILE, 0, z), dice.Next(2) * 180, castsShadow: false);
        }
    }

    private void AddLandmarks(Entity arena)
    {
        Vector2[] sites =
        [
            new(gateX - 6.5f, floor.Max.Y + 6), new(gateX + 7.5f, floor.Max.Y + 8),
            new(floor.Min.X - 6, floor.Height * dice.Between(0.2f, 0.8f)), new(floor.Max.X + 6, floor.Height * dice.Between(0.2f, 0.8f)),
        ];
        // Starts at a random landmark and then takes them in turn, so neighbouring sites differ if
        // the kit has more than one. A wet site uses up no turn.
        int next = dice.Next(kit.Landmarks.Length);
        foreach (Vector2 site in sites.Where(IsDry))
            Erect(arena, kit.Landmarks[next++ % kit.Landmarks.Length], site, MathF.Sign(site.X - gateX) * 25);

        Erect(arena, dice.OneOf(kit.Foreground), new Vector2(dice.Between(-4, 4), -3.6f), dice.Between(-8, 8));
    }

    private void Erect(Entity arena, Mesh landmark, Vector2 site, float yaw)
    {
        landmarks.Add(site);
        arena.AddStill(landmark, new Vector3(site.X, terrain.HeightAt(site) + FOOTING, site.Y), yaw);
    }

    /// <summary>One spot in each square of a grid, so that things neither line up nor crowd.</summary>
    private IEnumerable<Vector2> FreeSpots(float spacing)
    {
        // Offsets stay below 0.7 of a square, which keeps neighbours at least 0.3 apart: 1.08 for
        // trees. Spots are rolled while the caller loops, in between its own rolls, so collecting
        // them into a list first would change the layout.
        for (float z = terrain.Extent.Min.Y; z < terrain.Extent.Max.Y - spacing; z += spacing)
        {
            for (float x = terrain.Extent.Min.X; x < terrain.Extent.Max.X - spacing; x += spacing)
            {
                Vector2 spot = new(x + dice.Between(0, 0.7f) * spacing, z + dice.Between(0, 0.7f) * spacing);
                // Trees keep 2.2 + 1.8 = 4 from a landmark's site, shrubs and litter 3.25.
                if (landmarks.TrueForAll(site => Vector2.Distance(site, spot) > LANDMARK_RADIUS + spacing / 2))
                    yield return spot;
            }
        }
    }

    /// <summary>
    /// Over water the surface counts instead of the bed, so that floating things ride on it.
    /// </summary>
    private void Plant(Entity arena, Mesh[] choices, Vector2 spot, float scale) => arena.AddStill(
        dice.OneOf(choices), new Vector3(spot.X, MathF.Max(terrain.HeightAt(spot), Terrain.WATER_LEVEL), spot.Y), dice.Between(0, 360), scale);
}
