namespace Tarvolen.Content;

/// <summary>
/// Builds a mesh out of coloured shapes. Each shape is shaded a little darker and cooler towards its underside, and can
/// be adjusted by the calls that follow it: <c>builder.Box(color, center, size).Turned(0, 45, 0).Glowing()</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private static readonly Color SHADE_TINT = new(0.5f, 0.5f, 0.68f);

    private readonly Mesh mesh = new();
    private Mesh shape = new();
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Shape? pending;

    /// <summary>How strongly the shapes that follow darken towards their undersides, from 0 to 1.</summary>
    public float Shading { get; set; } = 0.4f;

    /// <summary>How far the shapes that follow shine by themselves, unless they are made to glow.</summary>
    public float Glow { get; set; }

    /// <summary>The bone that the shapes that follow belong to.</summary>
    public int Bone { get; set; }

    /// <summary>
    /// The share of each round shape's sides that is built, for a coarse copy. Shapes of a few sides keep them: they are
    /// as coarse as they can be and still look round.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>True while the mirror image is being built.</summary>
    public bool IsMirrored => placement.GetDeterminant() < 0;

    /// <summary>Builds shapes in a space of their own, which is scaled, turned by Euler angles and moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, float scale, Action build) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(position), build);

    /// <inheritdoc cref="At(Vector3, Vector3, float, Action)"/>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action build) => At(position, angles, 1, build);

    /// <inheritdoc cref="At(Vector3, Vector3, float, Action)"/>
    public MeshBuilder At(Vector3 position, Action build) => At(position, Vector3.Zero, 1, build);

    /// <summary>Builds shapes twice: as given, and with x reversed.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        build();
        return Within(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    /// <summary>Builds shapes several times, evenly round an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action build)
    {
        for (int i = 0; i < count; i++)
            Within(Matrix4x4.CreateFromQuaternion(Rotations.AroundAxis(axis, 360f * i / count)), build);
        return this;
    }

    /// <summary>Turns the last shape by Euler angles about the point that placed it.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Adjust(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    /// <summary>Stretches the last shape about the point that placed it.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Adjust(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Makes the last shape shine by itself; at 1 it shows its plain colour, even in shadow.</summary>
    public MeshBuilder Glowing(float amount = 1)
    {
        pending = Last with { Glow = amount };
        return this;
    }

    /// <summary>Gives the last shape flat faces instead of rounded shading.</summary>
    public MeshBuilder Faceted()
    {
        Mesh rounded = shape;
        shape = new Mesh();
        for (int i = 0; i < rounded.Indices.Length; i += 3)
        {
            Vector3 Corner(int offset) => rounded.Vertices[rounded.Indices[i + offset]].Position;

            var normal = Vector3.Normalize(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
            shape.AddTriangle(AddVertex(Corner(0), normal), AddVertex(Corner(1), normal), AddVertex(Corner(2), normal));
        }

        return this;
    }

    public Mesh Build()
    {
        Finish();
        mesh.TrimExcess();
        return mesh;
    }

    private Shape Last => pending ?? throw new InvalidOperationException("There is no shape to adjust.");

    private MeshBuilder Adjust(Matrix4x4 change)
    {
        pending = Last with { Form = Last.Form * change };
        return this;
    }

    private MeshBuilder Within(Matrix4x4 space, Action build)
    {
        Matrix4x4 outer = placement;
        placement = space * outer;
        build();
        placement = outer;
        return this;
    }

    private void Begin(Color color, Vector3 anchor)
    {
        Finish();
        pending = new Shape(color, Matrix4x4.Identity, Matrix4x4.CreateTranslation(anchor) * placement, Bone, Shading, Glow);
    }

    private void Finish()
    {
        if (pending is not { } finished)
            return;

        int first = mesh.VertexCount;
        mesh.Append(shape, finished.Form * finished.Placement);
        shape.Clear();
        pending = null;

        Span<Vertex> added = mesh.EditVertices()[first..];
        (float bottom, float top) = (float.MaxValue, float.MinValue);
        foreach (Vertex vertex in added)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));

        foreach (ref Vertex vertex in added)
        {
            float depth = Maths.InverseLerp(top, bottom, vertex.Position.Y) * (1 - MathF.Max(vertex.Normal.Y, 0));
            vertex.Color = Color.Lerp(finished.Color, finished.Color * SHADE_TINT, depth * finished.Shading * (1 - finished.Glow)).Pack();
            vertex.Bone = (byte)finished.Bone;
            vertex.Glow = (byte)(finished.Glow * byte.MaxValue);
        }
    }

    private int AddVertex(Vector3 position, Vector3 normal) => shape.AddVertex(new Vertex(position, normal, Color.White));

    /// <summary>Adds a triangle facing the way its normals do, unless it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        ReadOnlySpan<Vertex> vertices = shape.Vertices;
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-14f)
            return;

        if (Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0)
            shape.AddTriangle(a, b, c);
        else
            shape.AddTriangle(a, c, b);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>The shape that can still be adjusted.</summary>
    private readonly record struct Shape(Color Color, Matrix4x4 Form, Matrix4x4 Placement, int Bone, float Shading, float Glow);
}
