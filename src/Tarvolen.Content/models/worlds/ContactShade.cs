namespace Tarvolen.Content;

/// <summary>The soft darkness where a prop meets the floor, without which it would seem to float on its sunny side.</summary>
internal static class ContactShade
{
    private const int SIDES = 12;
    private const float HEIGHT = 0.025f;
    private const float SPREAD = 1.1f;

    /// <summary>Before everything else that is see-through, and all together, so that they merge into one draw.</summary>
    private const int SORT_ORDER = -100;

    private static readonly Color SHADE = Color.Hex(0x14284A, 0.4f);
    private static readonly Mesh MESH = Shape();

    public static void AddUnder(Entity prop, Vector3 size)
    {
        Entity shade = new("Shade", prop.Transform);
        shade.Transform.LocalScale = new Vector3(size.X + SPREAD, 1, size.Z + SPREAD) / 2;
        shade.Add(new MeshRenderer { Mesh = MESH, SharedMaterial = Material.Transparent, SortOrder = SORT_ORDER });
    }

    private static Mesh Shape()
    {
        Mesh mesh = new();
        for (int side = 0; side < SIDES; side++)
        {
            // Between a circle and a square, which suits both crates and barrels.
            (float sin, float cos) = float.SinCosPi((2 * side + 1f) / SIDES);
            Vector3 edge = new Vector3(sin, 0, cos) / MathF.Sqrt(MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            int inner = mesh.AddVertex((edge * 0.4f) with { Y = HEIGHT }, SHADE);
            mesh.AddVertex(edge with { Y = HEIGHT }, SHADE with { A = 0 });
            int next = (inner + 2) % (2 * SIDES);
            mesh.AddQuad(inner, inner + 1, next + 1, next);
            if (side > 0 && next > 0)
                mesh.AddTriangle(0, inner, next);
        }

        return mesh;
    }
}
