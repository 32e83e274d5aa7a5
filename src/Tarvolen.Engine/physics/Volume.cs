/*
 * Describes a solid as a box core grown by a radius and answers overlap, distance and ray queries
 * on it. Queries turn world points into the core's own axes with ToLocal, and Raycast turns its
 * normal back with Rotation. DistanceTo settles overlaps that involve a sphere and rejects rays
 * that start inside; other pairs go to Jitter, which reads the shape through SupportMap and
 * GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvolen.Engine;

/// <summary>
/// A collider's shape in the world, as a box grown by a radius: a sphere has no box, a capsule only the box's
/// height, and a box no radius.
/// </summary>
public readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            // The core is turned about zero, so its bounds stay symmetric and Max alone is their
            // half size. The radius is added afterwards, since turning does not change it.
            Bounds core = Bounds.Around(Vector3.Zero, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, core.Max + new Vector3(Radius));
        }
    }

    public bool IsEmpty => IsSphere && Radius == 0;

    public bool IsSphere => HalfSize == Vector3.Zero;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 size) => new(center, rotation, size / 2, 0);

    /// <summary>The distance from the surface to a point; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 beyond = Vector3.Abs(ToLocal(point - Center)) - HalfSize;
        // The first term counts outside the core, the second inside. For half size (1, 1, 1) and
        // no radius, local point (3, 0, 0) gives 2 + 0, and the centre gives 0 - 1.
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - Radius;
    }

    public bool Overlaps(in Volume other)
    {
        if (IsSphere)
            return other.DistanceTo(Center) <= Radius;
        if (other.IsSphere)
            return DistanceTo(other.Center) <= other.Radius;
        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);
    }

    /// <summary>Where a ray from outside enters the volume.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (DistanceTo(ray.Origin) <= 0)
            return false;

        Vector3 origin = ToLocal(ray.Origin - Center), direction = ToLocal(ray.Direction);
        // The capsule path needs a core with no width in X or Z. Distance counts in lengths of the
        // ray's direction.
        distance = Radius > 0 ? EnterCapsule(origin, direction) : EnterBox(origin, direction, out normal);
        if (float.IsPositiveInfinity(distance))
            return false;

        Vector3 point = origin + direction * distance;
        normal = Rotation.Rotate(Radius > 0 ? (point - Vector3.Clamp(point, -HalfSize, HalfSize)).Normalized() : normal);
        return true;
    }

    /// <summary>
    /// The furthest point along a local direction; centre and rotation are left out because Overlap
    /// passes them separately.
    /// </summary>
    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Normalized() * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 vector) => Quaternion.Conjugate(Rotation).Rotate(vector);

    private float EnterBox(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        float enter = 0, leave = float.PositiveInfinity;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces would divide by zero; it misses if outside them,
            // and otherwise this axis sets no limit.
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return float.PositiveInfinity;
                continue;
            }

            float side = MathF.Sign(direction[axis]);
            float near = (-side * HalfSize[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side * HalfSize[axis] - origin[axis]) / direction[axis]);
            if (near >= enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -side));
        }

        // A normal still zero means that no entry face lies ahead.
        return enter <= leave && normal != Vector3.Zero ? enter : float.PositiveInfinity;
    }

    private float EnterCapsule(Vector3 origin, Vector3 direction)
    {
        var flat = new Vector3(1, 0, 1);
        float side = EnterRound(origin * flat, direction * flat);
        // An infinite or NaN height fails this test, so a ray along Y goes on to the end balls.
        if (MathF.Abs(origin.Y + direction.Y * side) <= HalfSize.Y)
            return side;
        return MathF.Min(EnterRound(origin - HalfSize, direction), EnterRound(origin + HalfSize, direction));
    }

    /// <summary>The first t at which origin + t × direction is one radius from zero.</summary>
    private float EnterRound(Vector3 origin, Vector3 direction)
    {
        float a = direction.LengthSquared(), b = Vector3.Dot(origin, direction), c = origin.LengthSquared() - Radius * Radius;
        float t = (-b - MathF.Sqrt(b * b - a * c)) / a;
        // A miss makes the root NaN, which fails the comparison too.
        return t >= 0 ? t : float.PositiveInfinity;
    }
}
