namespace Tarvolen.Engine;

/// <summary>One mesh for the host to draw, with the property overrides of its renderer worked in.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement, Vector4 Tint, Vector3 Emission)
{
    /// <summary>When set, these place the vertices, and <see cref="Placement"/> does not.</summary>
    public Transform[]? Bones { get; init; }

    /// <summary>Whether it is lit, and a shadow of a moving thing may fall on it. Otherwise the map of those shadows is blank wherever it looks.</summary>
    public bool CatchesMovingShadows { get; init; }

    internal int SortOrder { get; init; }

    /// <summary>Sorts items of one <see cref="SortOrder"/>: the lowest is drawn first.</summary>
    internal double Rank { get; init; }

    internal static DrawItem Of(Renderer renderer, Mesh mesh)
    {
        Vector4 tint = (renderer.FindProperty(ShaderProperty.Color) ?? Vector4.One) * (renderer.FindProperty(ShaderProperty.BaseColor) ?? Vector4.One);
        tint.W *= renderer.FindProperty(ShaderProperty.Alpha)?.X ?? 1;
        Vector3 emission = renderer.FindProperty(ShaderProperty.EmissionColor)?.AsVector3() ?? Vector3.Zero;
        return new DrawItem(mesh, renderer.SharedMaterial, renderer.Placement, tint, emission)
        {
            Bones = (renderer as BodyRenderer)?.Bones,
            SortOrder = renderer.SortOrder,
        };
    }
}
