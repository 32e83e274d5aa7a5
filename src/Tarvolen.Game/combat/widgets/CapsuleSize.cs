/*
 * Carries a capsule's centre, radius and height as one value and writes all three onto a collider.
 */
namespace Tarvolen.Varnholt;

/// <summary>The measurements of a capsule collider.</summary>
public record struct CapsuleSize(Vector3 center, float radius, float height)
{
    public readonly void Apply(CapsuleCollider collider)
    {
        collider.Center = center;
        collider.Radius = radius;
        collider.Height = height;
    }
}
