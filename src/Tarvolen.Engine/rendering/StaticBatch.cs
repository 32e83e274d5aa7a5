using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>The static meshes of the scene, merged and cut into squares of ground so that those out of view can be left out.</summary>
public sealed class StaticBatch
{
    private const float CELL_SIZE = 6;

    private readonly List<Piece> pieces = [];

    // Working space, kept from room to room because it is large.
    private readonly Mesh placed = new();
    private readonly List<(Mesh? Home, int Number)> copies = [];

    private List<Source> merged = [];
    private List<Source> present = [];

    /// <summary>The scene's, which every camera's drawing list shares, so that it can be merged before any of them draws.</summary>
    public static StaticBatch Scene { get; } = new();

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>Rises whenever the pieces are made anew.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the renderer is drawn only as part of the merge.</summary>
    internal static bool Takes(Renderer renderer) => renderer is MeshRenderer { IsStatic: true, SharedMaterial.Blend: BlendMode.Opaque };

    internal void Add(MeshRenderer renderer, Mesh mesh) => present.Add(new Source(DrawItem.Of(renderer, mesh), mesh.Version, renderer.CastsShadow));

    /// <summary>
    /// Merges the static meshes that are enabled now, as a drawing list would take them, so that when a room has been built
    /// the work is done behind its cover and not in the first frame that draws it.
    /// </summary>
    internal void Gather()
    {
        foreach (Renderer renderer in Renderer.Active)
        {
            if (Takes(renderer) && renderer is MeshRenderer { Mesh: { IsEmpty: false } mesh } still)
                Add(still, mesh);
        }

        Finish();
    }

    /// <summary>Merges what was added since the last call, unless it is the same as the time before.</summary>
    internal void Finish()
    {
        bool isSame = present.Count == merged.Count;
        for (int i = 0; isSame && i < present.Count; i++)
            isSame = present[i] == merged[i];

        (merged, present) = (present, merged);
        present.Clear();
        if (isSame)
            return;

        Version++;
        pieces.Clear();
        Dictionary<Cell, Mesh> cells = [];

        // What was added later mostly lies on top. Drawn first, it saves shading the pixels that it hides.
        foreach (Source source in Enumerable.Reverse(merged))
        {
            placed.Clear();
            placed.Append(source.Item.Mesh, source.Item.Placement);
            Distribute(source, cells);
        }
    }

    private void Distribute(Source source, Dictionary<Cell, Mesh> cells)
    {
        ReadOnlySpan<Vertex> vertices = placed.Vertices;
        ReadOnlySpan<int> indices = placed.Indices;
        copies.Clear();
        CollectionsMarshal.SetCount(copies, vertices.Length);
        for (int i = indices.Length - 3; i >= 0; i -= 3)
        {
            Vector3 centre = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position) / 3;
            Mesh home = MeshAt(centre, source, cells);
            foreach (int index in indices.Slice(i, 3))
            {
                if (copies[index].Home != home)
                    copies[index] = (home, home.AddVertex(vertices[index]));
            }

            home.AddTriangle(copies[indices[i]].Number, copies[indices[i + 1]].Number, copies[indices[i + 2]].Number);
        }
    }

    private Mesh MeshAt(Vector3 point, Source source, Dictionary<Cell, Mesh> cells)
    {
        DrawItem item = source.Item;
        Cell cell = new((int)MathF.Floor(point.X / CELL_SIZE), (int)MathF.Floor(point.Z / CELL_SIZE), item.Material, item.Tint, source.CastsShadow);
        if (!cells.TryGetValue(cell, out Mesh? mesh) || mesh.VertexCount + 3 > Mesh.MOST_VERTICES)
        {
            cells[cell] = mesh = new Mesh { IsFinal = true };
            pieces.Add(new Piece(item with { Mesh = mesh, Placement = Matrix4x4.Identity }, source.CastsShadow));
        }

        return mesh;
    }

    /// <summary>A merged mesh in world space.</summary>
    public sealed record Piece(DrawItem Item, bool CastsShadow);

    private readonly record struct Source(DrawItem Item, int MeshVersion, bool CastsShadow);

    private readonly record struct Cell(int X, int Z, Material Material, Vector4 Tint, bool CastsShadow);
}
