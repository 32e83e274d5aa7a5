using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>The shapes of grenades and bombs, which are seen in hands and packs as well as in flight.</summary>
internal static class Explosives
{
    /// <summary>Where the fuse of a bomb of radius 1 ends.</summary>
    public static Vector3 FuseTip => new(0.3f, 1.6f, 0);

    public static MeshBuilder Grenade(this MeshBuilder mesh, Color shell, Color band)
    {
        const float RADIUS = ProjectileMeshes.GRENADE_RADIUS;
        return mesh.Sphere(shell, default, new Vector3(RADIUS, RADIUS * 1.12f, RADIUS), 8)
            .Cylinder(band, new(0, -0.04f, 0), new(0, 0.04f, 0), RADIUS * 1.04f, sides: 8)
            .Cylinder(Charcoal, new(0, RADIUS, 0), new(0, RADIUS + 0.13f, 0), 0.09f, sides: 6);
    }

    public static MeshBuilder Bomb(this MeshBuilder mesh, float radius, Color band, Color cap) => mesh.At(default, default, radius, () => mesh
        .Sphere(Charcoal, default, 1, 12)
        .Cylinder(band, new(0, -0.15f, 0), new(0, 0.15f, 0), 1.03f, sides: 12).Glowing(0.4f)
        .Cylinder(cap, new(0, 0.9f, 0), new(0, 1.18f, 0), 0.3f, sides: 8)
        .Capsule(Cream, new(0, 1.15f, 0), FuseTip, 0.08f, sides: 5));
}
