/*
 * Gives Collider a volume made of a core along y and a radius around it.
 */
namespace Tarvolen.Engine;

/// <summary>A capsule along its transform's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // The defaults at scale 1 leave a core of 2 / 2 - 0.5 = 0.5 each way; too small a height
        // leaves a sphere.
        return new Volume(center, rotation, Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
