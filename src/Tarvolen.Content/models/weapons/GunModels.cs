/*
 * Assembles a gun from nodes and cached meshes. Build makes the root, a graphics node with the
 * body mesh, a barrel node, and the muzzle and hand holders; on a cache miss, Forge runs the
 * matching shape from GunLooks at the tier's size. Scale goes into the mesh and not into the
 * nodes, so distances on the nodes must allow for it themselves. Guns of the same kind and tier
 * share their meshes.
 */
using System.Collections.Concurrent;

namespace Tarvolen.Content;

/// <summary>Builds the heroes' guns. Each has four tiers, which grow in size, parts and finery.</summary>
public static class GunModels
{
    public const int TIERS = 4;

    /// <summary>
    /// Levels 1 to 3 give tier 0, 4 to 6 tier 1, 7 to 9 tier 2, and 10 tier 3; the clamp holds
    /// higher levels there.
    /// </summary>
    private const int LEVELS_IN_A_TIER = 3;

    /// <summary>Large enough to show past the hero's head when both point up the screen.</summary>
    private const float FIRST_SIZE = 1.18f;
    /// <summary>
    /// Added for each tier, so sizes run 1.18, 1.225, 1.27 and 1.315.
    /// </summary>
    private const float GROWTH = 0.045f;

    private static readonly ConcurrentDictionary<(GunKind Kind, int Tier), Mesh> bodies = [];
    private static readonly ConcurrentDictionary<int, Mesh> barrels = [];

    /// <summary>By kind.</summary>
    private static readonly AnimationClip[] SHOTS =
    [
        HeroAnimations.Shot("Shotgun Shot", strength: 1.5f, duration: 0.3f),
        HeroAnimations.Shot("Minigun Shot", strength: 0.45f, duration: 0.1f),
        HeroAnimations.Shot("Lava Shot", strength: 1.9f, duration: 0.4f),
        HeroAnimations.Shot("Tesla Shot", strength: 1.1f, duration: 0.45f),
    ];

    /// <summary>
    /// HeroModels sets the hand targets at these same places, so they agree with the holders on a
    /// gun.
    /// </summary>
    internal static Vector3 LeftHandPlace => new(-0.2f, -0.14f, 0.19f);

    /// <summary>
    /// Near the grip of the smallest gun: its centre at y = -0.2 comes to -0.236 once scaled by
    /// 1.18.
    /// </summary>
    internal static Vector3 RightHandPlace => new(0.09f, -0.24f, -0.05f);

    /// <summary>The tier of a weapon level from 1 to 10; the last level has one of its own.</summary>
    public static int TierOf(int level) => Math.Clamp((level - 1) / LEVELS_IN_A_TIER, 0, TIERS - 1);

    public static GunModel Build(GunKind kind, int tier, Transform? parent = null)
    {
        var root = new Entity($"{kind} {tier + 1}", parent);
        Transform graphics = Skeleton.Node("Graphics", root.Transform);
        graphics.Entity.Add(new MeshRenderer { Mesh = bodies.GetOrAdd((kind, tier), Forge) });

        Transform barrel = Skeleton.Node("Barrel", graphics);
        // The other kinds keep an empty barrel node, so callers can spin it without asking for the
        // kind.
        if (kind == GunKind.Minigun)
            barrel.Entity.Add(new MeshRenderer { Mesh = barrels.GetOrAdd(tier, tier => Forge(GunLooks.MinigunBarrels, tier)) });

        // The muzzle is scaled by hand to meet the scaled mesh: 0.95 * 1.18 = 1.121 at tier 0. The
        // clip is found by the kind's number, so SHOTS must follow the order of GunKind.
        return new GunModel(root, graphics, barrel,
            Skeleton.Node("Muzzle", graphics, Vector3.UnitZ * GunLooks.LENGTH * SizeOf(tier)),
            Skeleton.Node("Left Hand Holder", graphics, LeftHandPlace),
            Skeleton.Node("Right Hand Holder", graphics, RightHandPlace),
            SHOTS[(int)kind]);
    }

    private static float SizeOf(int tier) => FIRST_SIZE + GROWTH * tier;

    private static Mesh Forge((GunKind Kind, int Tier) gun) => Forge(gun.Kind switch
    {
        GunKind.Shotgun => GunLooks.Shotgun,
        GunKind.Minigun => GunLooks.Minigun,
        GunKind.Lava => GunLooks.Lava,
        _ => GunLooks.Tesla,
    }, gun.Tier);

    private static Mesh Forge(Action<MeshBuilder, int> look, int tier)
    {
        var mesh = new MeshBuilder { Glow = FigureBuilder.GLOW };
        return mesh.At(default, default, SizeOf(tier), () => look(mesh, tier)).Build();
    }
}
