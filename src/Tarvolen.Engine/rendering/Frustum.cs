namespace Tarvolen.Engine;

/// <summary>The part of space that a projection shows.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only for a box that is surely outside.</summary>
    public bool Touches(in Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X) &&
        Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y) &&
        Reaches(box, columns.W + columns.Z) && Reaches(box, columns.W - columns.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W >= 0;
    }
}
