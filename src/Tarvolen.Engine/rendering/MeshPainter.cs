namespace Tarvolen.Engine;

/// <summary>
/// Paints lit, outlined pictures of meshes without a graphics device; each mesh is fitted to its picture. A painter keeps
/// its samples from one picture to the next, so that a batch of pictures does not make megabytes of them for each.
/// </summary>
/// <param name="size">The side of the square picture, in pixels.</param>
public sealed class MeshPainter(Daylight light, int size, float outlinePixels)
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int SAMPLES = 2;

    private readonly int side = size * SAMPLES;
    private readonly float outlineWidth = outlinePixels * SAMPLES;

    /// <summary>Each sample's depth while a mesh is filled in, and then how far it lies outside the shape.</summary>
    private readonly float[] depths = new float[size * SAMPLES * size * SAMPLES];
    private readonly Vector3[] colors = new Vector3[size * SAMPLES * size * SAMPLES];

    /// <summary>Paints a mesh as seen along +z. A painter paints one picture at a time.</summary>
    /// <param name="outline">The colour of the line round the shape.</param>
    /// <param name="fill">When given, one flat colour for the whole shape.</param>
    public Texture Paint(Mesh mesh, Color outline, Color? fill = null)
    {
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

        TurnDepthsToDistances();
        Texture texture = new(size, size) { HasSmallerLevels = true };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Vector4 sum = Vector4.Zero;
                for (int row = y * SAMPLES; row < (y + 1) * SAMPLES; row++)
                {
                    for (int i = row * side + x * SAMPLES; i < row * side + (x + 1) * SAMPLES; i++)
                    {
                        sum += depths[i] == 0
                            ? fill?.ToVector4() ?? new Vector4(Vector3.Min(colors[i], Vector3.One), 1)
                            : outline.ToVector4() * Maths.Clamp01(outlineWidth + 0.5f - depths[i]);
                    }
                }

                BitConverter.TryWriteBytes(texture.Pixels.Slice((y * size + x) * 4), Color.From(sum / (SAMPLES * SAMPLES)).Pack());
            }
        }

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
    private void TurnDepthsToDistances()
    {
        const float DIAGONAL = 1.4f;
        float[] distances = depths;
        for (int i = 0; i < distances.Length; i++)
            distances[i] = distances[i] < float.MaxValue ? 0f : side;

        void Relax(int i, int step) => distances[i] = float.MinNative(
            float.MinNative(distances[i], float.MinNative(distances[i - step], distances[i - step * side]) + 1),
            float.MinNative(distances[i - step * side - 1], distances[i - step * side + 1]) + DIAGONAL);

        for (int i = side + 1; i < distances.Length; i++)
            Relax(i, 1);
        for (int i = distances.Length - side - 2; i >= 0; i--)
            Relax(i, -1);
    }

    private readonly record struct Corner(Vector2 Place, float Depth, Vector3 Color);
}
