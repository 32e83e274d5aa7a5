namespace Tarvolen.Desktop;

/// <summary>A program that places a <see cref="DrawItem"/>'s vertices, by one matrix or by bones.</summary>
internal abstract class MeshShader
{
    private const int ROWS = 3;

    private readonly int placement;
    private readonly int slant;

    protected MeshShader(string name, bool hasBones, params string[] defines)
    {
        Program = ShaderProgram.Load(name, [$"BONES {(hasBones ? BodyRenderer.MOST_BONES : 1)}", .. defines]);
        placement = Program.Location("placement");
        slant = Program.Location("slant");
    }

    protected ShaderProgram Program { get; }

    /// <summary>An area as the scale and the offset that take a spot on the ground to a place in its map.</summary>
    protected static Vector4 MappingOf(in ShadowArea area)
    {
        Vector2 scale = Vector2.One / area.Ground.Size, offset = -area.Ground.Min * scale;
        return new Vector4(scale.X, scale.Y, offset.X, offset.Y);
    }

    protected void Use(Vector2 shadowSlant)
    {
        Program.Use();
        ShaderProgram.Set(slant, shadowSlant);
    }

    protected void Place(in DrawItem item)
    {
        Span<Vector4> rows = stackalloc Vector4[(item.Bones?.Length ?? 1) * ROWS];
        for (int i = 0; i < rows.Length; i += ROWS)
        {
            var columns = Matrix4x4.Transpose(item.Bones is null ? item.Placement : item.Bones[i / ROWS].LocalToWorld);
            (rows[i], rows[i + 1], rows[i + 2]) = (columns.X, columns.Y, columns.Z);
        }

        ShaderProgram.Set(placement, rows);
    }
}
