using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>
/// The enabled colliders and the queries on them. Queries hit triggers and see current positions. A room holds about a
/// hundred colliders, so a list for each layer beats keeping a tree up to date.
/// </summary>
public static class Physics
{
    private static readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, Layers.COUNT).Select(_ => new List<Collider>())];
    private static int lastSpell;

    /// <summary>The nearest hit within <paramref name="length"/>, ignoring colliders that the ray starts inside.</summary>
    /// <summary>Readies the simulation of free bodies before the first needs it. It may run on a worker, before anything moves.</summary>
    public static void Prepare() => Dynamics.Prepare();

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int layerMask, out RayHit hit)
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized());
        if (ray.Direction == Vector3.Zero)
            return false;

        Bounds reach = new Bounds(origin, origin).Including(ray.PointAt(length));
        for (int mask = layerMask; mask != 0; mask &= mask - 1)
        {
            foreach (Collider collider in OnLowestLayerOf(mask))
            {
                if (!collider.Bounds.Intersects(reach) || !collider.Volume.Raycast(ray, out float distance, out Vector3 normal) || distance > length)
                    continue;

                length = distance;
                hit = new RayHit(collider, ray.PointAt(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that a sphere touches.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.ALL) =>
        Overlap(Volume.Sphere(center, radius), results, layerMask);

    internal static void Overlap(in Volume volume, List<Collider> results, int layerMask)
    {
        results.Clear();
        Bounds bounds = volume.Bounds;
        for (int mask = layerMask; mask != 0; mask &= mask - 1)
        {
            foreach (Collider collider in OnLowestLayerOf(mask))
            {
                if (collider.Bounds.Intersects(bounds) && collider.Volume.Overlaps(volume))
                    results.Add(collider);
            }
        }
    }

    internal static ReadOnlySpan<Collider> OnLayer(int layer) => CollectionsMarshal.AsSpan(byLayer[layer]);

    internal static void Add(Collider collider)
    {
        collider.Spell = ++lastSpell;
        collider.Layer = collider.Entity.Layer;
        byLayer[collider.Layer].Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        collider.Spell = 0;
        byLayer[collider.Layer].Remove(collider);
        Dynamics.Forget(collider);
    }

    internal static void Step()
    {
        Dynamics.Step();
        Contacts.Report();
    }

    internal static void Reset()
    {
        Dynamics.Reset();
        Contacts.Reset();
    }

    private static ReadOnlySpan<Collider> OnLowestLayerOf(int mask) => OnLayer(BitOperations.TrailingZeroCount(mask));
}
