using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>
/// Coloured triangles. For a triangle (a, b, c), Cross(b - a, c - a) points out of its front, so the front is clockwise.
/// Clearing keeps the memory, so a mesh can be rewritten every frame without allocating.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most that can be drawn in one go. Only a static mesh, which is cut up first, may have more.</summary>
    public const int MOST_VERTICES = ushort.MaxValue;

    /// <summary>
    /// Below this many pixels to a unit of its length, a renderer draws a mesh's <see cref="Coarse"/> copy. In play in a
    /// window of 540 by 960 a unit of a figure spans 15 to 35; on a page, or in a window twice as tall, it gets the whole.
    /// </summary>
    public const float COARSE_BELOW_PIXELS = 60;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Bounds bounds;
    private int boundsVersion = -1;

    // The counts of a mesh whose vertices and indices have been let go.
    private (int Vertices, int Indices)? letGo;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three vertex numbers for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => letGo?.Vertices ?? vertices.Count;

    public int IndexCount => letGo?.Indices ?? indices.Count;

    public bool IsEmpty => IndexCount == 0;

    /// <summary>
    /// Whether the mesh never changes once made, as the merged scenery of a room, so that a host that keeps its own copy may
    /// let go of its vertices and indices (see <see cref="LetGoOfData"/>).
    /// </summary>
    public bool IsFinal { get; init; }

    /// <summary>False once the vertices and indices have been let go.</summary>
    public bool IsReadable => letGo is null;

    /// <summary>
    /// A copy with fewer triangles, for where the mesh shows small. A software device pays for every triangle that it lays
    /// out, and a fight's dozen figures have nearly as many as the whole room around them, most of them too small to see
    /// at that size. Whatever hands a mesh in to be copied to the device hands in its coarse copy with it.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Rises with every change, so that a host knows when its copy is old.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (Measure(), Version);
            return bounds;
        }
    }

    public void Clear()
    {
        ThrowIfLetGo();
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>
    /// Frees the vertices and indices of a <see cref="IsFinal"/> mesh, for a host that has copied them to its device. The
    /// counts and the bounds stay; the vertices and indices read as none, and it can change no more.
    /// </summary>
    public void LetGoOfData()
    {
        if (!IsFinal)
            throw new InvalidOperationException("Only a mesh that never changes can let go of its vertices.");

        _ = Bounds;
        letGo ??= (vertices.Count, indices.Count);
        vertices.Clear();
        vertices.TrimExcess();
        indices.Clear();
        indices.TrimExcess();
    }

    /// <summary>Gives back the room kept for growing, for a mesh that is done: a list that doubles as it grows has a quarter of it spare, on the mean.</summary>
    public void TrimExcess()
    {
        vertices.TrimExcess();
        indices.TrimExcess();
    }

    /// <summary>Adds a vertex and returns its number.</summary>
    public int AddVertex(in Vertex vertex)
    {
        ThrowIfLetGo();
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    /// <summary>Adds a vertex that faces up, for unlit and flat things, and returns its number.</summary>
    public int AddVertex(Vector3 position, Color color, Vector2 uv = default) => AddVertex(new Vertex(position, Vector3.UnitY, color, uv));

    public void AddTriangle(int a, int b, int c)
    {
        ThrowIfLetGo();
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    /// <summary>Adds two triangles over four vertices that go round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>The vertices, for changing in place.</summary>
    public Span<Vertex> EditVertices()
    {
        ThrowIfLetGo();
        Version++;
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Adds a moved, turned, scaled or mirrored copy of another mesh.</summary>
    public void Append(Mesh other, in Matrix4x4 placement)
    {
        ThrowIfLetGo();
        int first = vertices.Count;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (Vertex vertex in other.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
            });
        }

        (int second, int third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        ReadOnlySpan<int> added = other.Indices;
        for (int i = 0; i < added.Length; i += 3)
            AddTriangle(first + added[i], first + added[i + second], first + added[i + third]);
    }

    private void ThrowIfLetGo()
    {
        if (letGo is not null)
            throw new InvalidOperationException("The mesh has let go of its vertices, and can change no more.");
    }

    private Bounds Measure()
    {
        if (vertices.Count == 0)
            return default;

        Bounds measured = new(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly Vertex vertex in Vertices)
            measured = measured.Including(vertex.Position);
        return measured;
    }
}
