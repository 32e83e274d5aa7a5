namespace Tarvolen.Content;

/// <summary>The rippling water of the rivers and lakes in a room, as tiles that join without a seam.</summary>
internal static class WaterSurface
{
    private const int TEXTURE_SIZE = 64;
    private const float HEIGHT = 0.05f;

    /// <summary>Multiplies the shallow colour between the ripples.</summary>
    private static readonly Color TROUGH = new(0.5f, 0.8f, 0.99f);

    public static Material Material { get; } = new() { Texture = Ripples(), Scroll = new Vector2(0.09f, 0.03f) };

    public static Mesh Tile(WorldColors colors)
    {
        int Corner(Mesh mesh, float u, float v) =>
            mesh.AddVertex(new Vector3((u - 0.5f) * Arena.TILE, HEIGHT, (v - 0.5f) * Arena.TILE), colors.Water.Shallow, new Vector2(u, v));

        Mesh tile = new();
        tile.AddQuad(Corner(tile, 0, 0), Corner(tile, 0, 1), Corner(tile, 1, 1), Corner(tile, 1, 0));
        return tile;
    }

    private static Texture Ripples()
    {
        Texture texture = new(TEXTURE_SIZE, TEXTURE_SIZE) { Repeats = true };
        for (int i = 0; i < TEXTURE_SIZE * TEXTURE_SIZE; i++)
        {
            // Whole numbers of waves each way, so that the picture repeats.
            (float x, float y) = (2f * (i % TEXTURE_SIZE) / TEXTURE_SIZE, 2f * (i / TEXTURE_SIZE) / TEXTURE_SIZE);
            float wave = 2 * y + 0.22f * float.SinPi(2 * x);
            float crest = Maths.InverseLerp(0.72f, 0.9f, float.SinPi(wave) * (0.72f + 0.28f * float.SinPi(x + y)));
            BitConverter.TryWriteBytes(texture.Pixels.Slice(i * 4), Color.Lerp(TROUGH, Color.White, 0.8f * crest).Pack());
        }

        return texture;
    }
}
