/*
 * Makes the ground round a room, lakes included, from layered sine waves. Shape lays a grid over
 * Extent and asks VertexAt for each point; the height comes from HeightAt, which fades Noise in as
 * Clearance grows. Construction draws four numbers from the dice and nothing changes afterwards,
 * so the same spot gives the same height whenever it is asked for.
 */
namespace Tarvolen.Content;

/// <summary>The lie of the land round a room: level beside the walls and along the road, then hills and lakes.</summary>
internal sealed class Terrain(Rect floor, float roadX, Random dice)
{
    public const float WATER_LEVEL = -0.75f;

    /// <summary>Just under the room's floor.</summary>
    private const float LEVEL = -0.03f;

    private const float CELL = 2;
    private const float ROAD_HALF_WIDTH = 2;

    private readonly Vector4 phases = new Vector4(dice.NextSingle(), dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * MathF.Tau;

    /// <summary>Reaches past the edge of a very wide window, wherever in the room the hero stands.</summary>
    public Rect Extent { get; } = Rect.Between(floor.Min - new Vector2(52, 24), floor.Max + new Vector2(52, 56));

    /// <summary>The distance from the room's floor or from the road behind its gate.</summary>
    public float Clearance(Vector2 spot)
    {
        float toRoom = Vector2.Distance(spot, Vector2.Clamp(spot, floor.Min, floor.Max));
        // Beyond the far wall the road counts too: a spot 5 from its middle and 10 past the wall
        // has clearance 5 - 2 + 1 = 4. The cap at toRoom keeps land beside the wall level.
        return spot.Y > floor.Max.Y ? Math.Clamp(MathF.Abs(spot.X - roadX) - ROAD_HALF_WIDTH + 1, 0, toRoom) : toRoom;
    }

    /// <summary>Smooth noise from about -1 to 1, whose humps are some twenty units across.</summary>
    public float Noise(Vector2 spot) =>
        0.6f * MathF.Sin(spot.X * 0.17f + 1.3f * MathF.Sin(spot.Y * 0.11f + phases.X) + phases.Y) +
        0.5f * MathF.Sin(spot.Y * 0.19f + 1.5f * MathF.Sin(spot.X * 0.13f + phases.Z) + phases.W);

    public float HeightAt(Vector2 spot)
    {
        // Land is level up to a clearance of 2.5, or 5 where Y is below 0, and fully wild from 9.
        // Hollows are deepened by 2.2, so there noise below about -0.33 lies under water.
        float noise = Noise(spot), wildness = Maths.InverseLerp(spot.Y < 0 ? 5 : 2.5f, 9, Clearance(spot));
        return LEVEL + wildness * (noise < 0 ? noise * 2.2f : noise);
    }

    public Mesh Shape(WorldColors colors)
    {
        (int columns, int rows) = ((int)(Extent.Width / CELL) + 1, (int)(Extent.Height / CELL) + 1);
        Mesh mesh = new();
        for (int i = 0; i < columns * rows; i++)
            mesh.AddVertex(VertexAt(Extent.Min + new Vector2(i % columns, i / columns) * CELL, colors));

        for (int i = 0; i < columns * (rows - 1); i++)
        {
            // The last column has no cell to its right, and its quad would join onto the next row.
            // Cells centred on the floor are left to the room.
            if (i % columns == columns - 1 || floor.Contains(Extent.Min + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * CELL))
                continue;

            int[] corners = [i, i + columns, i + columns + 1, i + 1];
            // With four corners under water the bed is hidden and left out; with one to three, bed
            // and water are both drawn and cross at the shore.
            int flooded = corners.Count(corner => mesh.Vertices[corner].Position.Y < WATER_LEVEL);
            if (flooded < corners.Length)
                mesh.AddQuad(corners[0], corners[1], corners[2], corners[3]);
            if (flooded > 0)
                AddWater(mesh, corners, colors);
        }

        return mesh;
    }

    private static void AddWater(Mesh mesh, int[] corners, WorldColors colors)
    {
        // Water gets vertices of its own, added after the whole grid, so the grid's indices stay
        // valid.
        int first = mesh.VertexCount;
        foreach (int corner in corners)
        {
            Vector3 bed = mesh.Vertices[corner].Position;
            mesh.AddVertex(bed with { Y = WATER_LEVEL }, Color.Lerp(colors.Water.Shallow, colors.Water.Deep, (WATER_LEVEL - bed.Y) * 1.2f));
        }

        mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }

    private Vertex VertexAt(Vector2 spot, WorldColors colors)
    {
        float height = HeightAt(spot);
        Vector3 normal = new Vector3(height - HeightAt(spot + Vector2.UnitX), 1, height - HeightAt(spot + Vector2.UnitY)).Normalized();
        var land = Color.Lerp(colors.Land.Low, colors.Land.High, 0.4f + 0.35f * height + 0.35f * Noise(spot * 3.1f));
        // The bounds run backwards, giving 0 at height -0.45 and 1 at -0.65, so the shore colour
        // is complete just above the water.
        float bareness = Maths.InverseLerp(WATER_LEVEL + 0.3f, WATER_LEVEL + 0.1f, height);
        return new Vertex(new Vector3(spot.X, height, spot.Y), normal, Color.Lerp(land, colors.Shore, bareness));
    }
}
