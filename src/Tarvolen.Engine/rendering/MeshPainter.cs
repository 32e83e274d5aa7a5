namespace Tarvolen.Engine;

/// <summary>Paints a lit, outlined picture of a mesh without a graphics device. The mesh is fitted to the picture.</summary>
public sealed class MeshPainter
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int SAMPLES = 2;

    private readonly int size;
    private readonly int side;
    private readonly float outlineWidth;
    private readonly float[] depths;
    private readonly Vector3[] colors;

    /// <summary>Paints a mesh as seen along +z, in a square of <paramref name="size"/> pixels.</summary>
    public MeshPainter(Mesh mesh, Daylight light, int size, float outlinePixels)
    {
        (this.size, side, outlineWidth) = (size, size * SAMPLES, outlinePixels * SAMPLES);
        depths = new float[side * side];
        colors = new Vector3[side * side];
        Array.Fill(depths, float.MaxValue);

        Bounds bounds = mesh.Bounds;
        float scale = (side - 2 * (outlineWidth + 2 * SAMPLES)) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var corners = new Corner[mesh.VertexCount];
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            Vector3 place = (vertex.Position - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(side / 2f, side / 2f, 0);
            Vector3 color = new Vector3(vertex.Color & 255, vertex.Color >> 8 & 255, vertex.Color >> 16 & 255) / 255;
            corners[i] = new Corner(place.AsVector2(), place.Z, color * Vector3.Lerp(light.On(vertex.Normal), Vector3.One, vertex.Glow / 255f));
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    /// <param name="outline">The colour of the line round the shape.</param>
    /// <param name="fill">When given, one flat colour for the whole shape.</param>
    public Texture ToTexture(Color outline, Color? fill = null)
    {
        float[] distances = DistancesToShape();
        var sums = new Vector4[size * size];
        for (int i = 0; i < distances.Length; i++)
        {
            sums[i / side / SAMPLES * size + i % side / SAMPLES] += distances[i] == 0
                ? fill?.ToVector4() ?? new Vector4(Vector3.Min(colors[i], Vector3.One), 1)
                : outline.ToVector4() * Maths.Clamp01(outlineWidth + 0.5f - distances[i]);
        }

        Texture texture = new(size, size) { HasSmallerLevels = true };
        for (int i = 0; i < sums.Length; i++)
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(i * 4), Color.From(sums[i] / (SAMPLES * SAMPLES)).Pack());
        return texture;
    }

    private void Fill(in Corner a, in Corner b, in Corner c)
    {
        float area = Vector2.Cross(b.Place - a.Place, c.Place - a.Place);
        if (area <= 0)
            return;

        Vector2 min = Vector2.Min(a.Place, Vector2.Min(b.Place, c.Place)), max = Vector2.Max(a.Place, Vector2.Max(b.Place, c.Place));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector2 sample = new(x + 0.5f, y + 0.5f), toA = a.Place - sample, toB = b.Place - sample, toC = c.Place - sample;
                Vector3 shares = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
                float depth = Vector3.Dot(shares, new Vector3(a.Depth, b.Depth, c.Depth));
                if (Vector3.LessThanAny(shares, Vector3.Zero) || depth >= depths[y * side + x])
                    continue;

                depths[y * side + x] = depth;
                colors[y * side + x] = a.Color * shares.X + b.Color * shares.Y + c.Color * shares.Z;
            }
        }
    }

    /// <summary>Roughly how many samples each one lies outside the shape, found by one sweep down the picture and one back up.</summary>
    private float[] DistancesToShape()
    {
        const float DIAGONAL = 1.4f;
        float[] distances = Array.ConvertAll(depths, depth => depth < float.MaxValue ? 0f : side);

        void Relax(int i, int step) => distances[i] = float.MinNative(
            float.MinNative(distances[i], float.MinNative(distances[i - step], distances[i - step * side]) + 1),
            float.MinNative(distances[i - step * side - 1], distances[i - step * side + 1]) + DIAGONAL);

        for (int i = side + 1; i < distances.Length; i++)
            Relax(i, 1);
        for (int i = distances.Length - side - 2; i >= 0; i--)
            Relax(i, -1);
        return distances;
    }

    private readonly record struct Corner(Vector2 Place, float Depth, Vector3 Color);
}
