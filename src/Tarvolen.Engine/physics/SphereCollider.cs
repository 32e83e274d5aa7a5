namespace Tarvolen.Engine;

/// <summary>A ball, which grows with the largest axis of its scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
