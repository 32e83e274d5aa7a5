using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;
using Mesh = Tarvolen.Engine.Mesh;

namespace Tarvolen.Desktop;

/// <summary>The device's copy of a mesh. Attributes: 0 position, 1 normal, 2 texture place, 3 colour, 4 bone and glow.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private const int SMALLEST_ROOM = 128;

    private static ushort[] shortIndices = [];

    private uint layout, vertexBuffer, indexBuffer;
    private int vertexRoom, indexRoom;

    public void Draw(Mesh mesh)
    {
        if (Version != mesh.Version)
            Upload(mesh);

        Gl.BindVertexArray(layout);
        DrawElements((uint)mesh.IndexCount);
    }

    protected override void Free()
    {
        if (layout == 0)
            return;

        Gl.BindVertexArray(0);
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, int components, VertexAttribPointerType type, bool isFraction, long offset)
    {
        Gl.VertexAttribPointer(attribute, components, type, isFraction, (uint)sizeof(Vertex), (void*)offset);
        Gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Copies the mesh as it stands. One made ahead while still empty gets room for a small mesh, so that an effect built each frame need not make its buffers in play.</summary>
    public void Upload(Mesh mesh)
    {
        if (mesh.VertexCount > Mesh.MOST_VERTICES)
            throw new InvalidOperationException($"A mesh of {mesh.VertexCount} vertices is too large to draw.");

        ReadOnlySpan<int> indices = mesh.Indices;
        if (layout == 0 || mesh.VertexCount > vertexRoom || indices.Length > indexRoom)
        {
            // A mesh that has grown once is likely to grow again, and one that is empty is yet to be built.
            int spare = layout == 0 ? 1 : 2, least = mesh.IsEmpty ? SMALLEST_ROOM : 0;
            Allocate(Math.Max(mesh.VertexCount * spare, least), Math.Max(indices.Length * spare, least * 3 / 2));
        }

        if (shortIndices.Length < indices.Length)
            shortIndices = new ushort[indices.Length * 2];
        for (int i = 0; i < indices.Length; i++)
            shortIndices[i] = (ushort)indices[i];

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        fixed (Vertex* vertices = mesh.Vertices)
            Gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(mesh.VertexCount * sizeof(Vertex)), vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        fixed (ushort* numbers = shortIndices)
            Gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(indices.Length * sizeof(ushort)), numbers);
        Version = mesh.Version;
    }

    private void Allocate(int vertices, int indices)
    {
        Free();
        (vertexRoom, indexRoom) = (vertices, indices);
        layout = Gl.GenVertexArray();
        Gl.BindVertexArray(layout);
        indexBuffer = GpuBuffer.Create(BufferTargetARB.ElementArrayBuffer, indices * sizeof(ushort));
        vertexBuffer = GpuBuffer.Create(BufferTargetARB.ArrayBuffer, vertices * sizeof(Vertex));

        Vertex sample = default;
        byte* start = (byte*)&sample;
        Describe(0, 3, VertexAttribPointerType.Float, false, (byte*)&sample.Position - start);
        Describe(1, 3, VertexAttribPointerType.Float, false, (byte*)&sample.Normal - start);
        Describe(2, 2, VertexAttribPointerType.Float, false, (byte*)&sample.Uv - start);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, true, (byte*)&sample.Color - start);
        Describe(4, 2, VertexAttribPointerType.UnsignedByte, false, &sample.Bone - start);
    }
}
