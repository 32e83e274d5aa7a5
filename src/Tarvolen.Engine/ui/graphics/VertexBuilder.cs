/*
 * Gathers corners and, apart from them, triples of indices into them, so that triangles can share
 * corners. Graphic clears and refills its builder on each rebuild, and UIDrawList.Add walks the
 * indices to copy the corners out. The spans look straight into the lists, so none should be held
 * across a later add or clear.
 */
using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>The triangles of one graphic, in its own space.</summary>
public sealed class VertexBuilder
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void AddVertex(Vector2 position, Vector2 uv, Color color, float edge = 0) =>
        vertices.Add(new UIVertex(new Vector3(position, 0), uv, color, edge));

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds the corners clockwise from the bottom left, and the two triangles between them.</summary>
    public void AddQuad(Rect area, Rect uv, Color color, float edge = 0)
    {
        // Taken before the corners go in: a second quad starts at 4 and gets triangles 4, 5, 6 and
        // 6, 7, 4.
        int first = vertices.Count;
        AddVertex(area.Min, uv.Min, color, edge);
        AddVertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color, edge);
        AddVertex(area.Max, uv.Max, color, edge);
        AddVertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color, edge);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
