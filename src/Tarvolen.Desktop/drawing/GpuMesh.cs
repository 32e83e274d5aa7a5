using Raylib_cs;
using Mesh = Tarvolen.Engine.Mesh;

namespace Tarvolen.Desktop;

/// <summary>The device's copy of a mesh. Attributes: 0 position, 1 normal, 2 texture place, 3 colour, 4 bone and glow.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private static ushort[] shortIndices = [];

    private uint layout, vertexBuffer, indexBuffer;
    private int vertexRoom, indexRoom;

    public void Draw(Mesh mesh)
    {
        if (Version != mesh.Version)
            Upload(mesh);

        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArrayElements(0, mesh.Indices.Length, null);
    }

    public override void Release()
    {
        if (layout == 0)
            return;

        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, int components, int type, bool isFraction, long offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, isFraction, sizeof(Vertex), (int)offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Upload(Mesh mesh)
    {
        if (mesh.VertexCount > Mesh.MOST_VERTICES)
            throw new InvalidOperationException($"A mesh of {mesh.VertexCount} vertices is too large to draw.");

        ReadOnlySpan<int> indices = mesh.Indices;
        if (mesh.VertexCount > vertexRoom || indices.Length > indexRoom)
        {
            // A mesh that has grown once is likely to grow again.
            int spare = layout == 0 ? 1 : 2;
            Allocate(mesh.VertexCount * spare, indices.Length * spare);
        }

        if (shortIndices.Length < indices.Length)
            shortIndices = new ushort[indices.Length * 2];
        for (int i = 0; i < indices.Length; i++)
            shortIndices[i] = (ushort)indices[i];

        Rlgl.EnableVertexArray(layout);
        fixed (Vertex* vertices = mesh.Vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, mesh.VertexCount * sizeof(Vertex), 0);
        fixed (ushort* numbers = shortIndices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, numbers, indices.Length * sizeof(ushort), 0);
        Version = mesh.Version;
    }

    private void Allocate(int vertices, int indices)
    {
        Release();
        (vertexRoom, indexRoom) = (vertices, indices);
        layout = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(layout);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), true);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), true);

        Vertex sample = default;
        byte* start = (byte*)&sample;
        Describe(0, 3, Rlgl.FLOAT, false, (byte*)&sample.Position - start);
        Describe(1, 3, Rlgl.FLOAT, false, (byte*)&sample.Normal - start);
        Describe(2, 2, Rlgl.FLOAT, false, (byte*)&sample.Uv - start);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, true, (byte*)&sample.Color - start);
        Describe(4, 2, Rlgl.UNSIGNED_BYTE, false, &sample.Bone - start);
    }
}
