/*
 * Builds a room's floor as one mesh on the plane y = 0, one square of Arena.TILE at a time. Shape
 * walks rows and columns, and its local AddSquare appends four vertices and returns the index of
 * the first, from which the quads are wired. The caller's dice are asked once per tile, row by
 * row.
 */
namespace Tarvolen.Content;

/// <summary>Shapes a room's floor: a quiet chequer that darkens towards the walls.</summary>
internal static class TiledFloor
{
    private const float JOINT = 0.07f;
    private const float TONE_SPREAD = 0.018f;

    private static readonly Color WALL_SHADE = new(0.78f, 0.84f, 0.88f);
    /// <summary>
    /// The corners go round the square, so neighbours in the list share a side; the quads in Shape
    /// depend on that order.
    /// </summary>
    private static readonly Vector2[] CORNERS = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    public static Mesh Shape(Rect floor, WorldColors colors, Random dice)
    {
        Mesh mesh = new();

        int AddSquare(Vector2 center, float half, Color color)
        {
            foreach (Vector2 corner in CORNERS)
            {
                Vector2 point = center + corner * half;
                Vector2 toWalls = Vector2.Min(point - floor.Min, floor.Max - point);
                // At a wall the distance is 0, which gives the full shade; one tile in, the ratio
                // is 1, which gives the plain colour.
                mesh.AddVertex(new Vector3(point.X, 0, point.Y), Color.Lerp(color * WALL_SHADE, color, MathF.Min(toWalls.X, toWalls.Y) / Arena.TILE));
            }

            return mesh.VertexCount - CORNERS.Length;
        }

        for (int row = 0; row < floor.Height / Arena.TILE; row++)
        {
            for (int column = 0; column < floor.Width / Arena.TILE; column++)
            {
                Vector2 center = floor.Min + new Vector2(column + 0.5f, row + 0.5f) * Arena.TILE;
                Color tone = ((row + column) % 2 == 0 ? colors.Floor.Light : colors.Floor.Dark).Shaded(1 + dice.Between(-TONE_SPREAD, TONE_SPREAD));
                int face = AddSquare(center, Arena.TILE / 2f - (colors.Joints is null ? 0 : JOINT), tone);
                mesh.AddQuad(face, face + 1, face + 2, face + 3);
                if (colors.Joints is not { } joints)
                    continue;

                int rim = AddSquare(center, Arena.TILE / 2f, joints);
                // Side i joins corners i and i + 1 of rim and face; the remainder leads side 3
                // back to corner 0.
                for (int i = 0; i < CORNERS.Length; i++)
                    mesh.AddQuad(rim + i, rim + (i + 1) % CORNERS.Length, face + (i + 1) % CORNERS.Length, face + i);
            }
        }

        return mesh;
    }
}
