/*
 * Keeps one bullet template for each gun and hands it out through For. Create supplies what the
 * bullets share: the layer, a mesh without a shadow and a trigger sphere. The function passed in
 * for each gun then hangs a trail on the bullet's transform and returns the behavior that refers
 * to it.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The bullets of the player's guns.</summary>
internal static class BulletTemplates
{
    private static readonly Template minigun = Create("Minigun Bullet", () => ProjectileMeshes.MinigunRound, 0.25f, bullet =>
        new MinigunBulletBehavior { trailRenderer = AttachedEffects.Trail(bullet, Palette.Cyan, width: 0.22f, duration: 0.07f) });

    // Pellets and bolts start tiny, collider and all; the wide trail is what shows them at first.
    private static readonly Template shotgun = Create("Shotgun Pellet", () => ProjectileMeshes.ShotgunPellet, 0.28f, bullet =>
        new ShotgunBulletBehavior { graphicsTransform = bullet, trailRenderer = AttachedEffects.Trail(bullet, Palette.Sky, width: 0.26f) });

    private static readonly Template lava = Create("Lava Blob", () => ProjectileMeshes.LavaBall, 0.25f, bullet =>
        new LavaBulletBehavior { trailParticleSystem = AttachedEffects.FireTrail(bullet) });

    private static readonly Template tesla = Create("Tesla Bolt", () => ProjectileMeshes.TeslaBolt, 0.25f, bullet =>
        new TeslaBulletBehavior { trailRenderer = AttachedEffects.Trail(bullet, Palette.Cyan, width: 0.45f, duration: 0.22f, jitter: 0.3f) });

    /// <summary>
    /// Tesla is the fallback, so a new GunKind gets its bolts until it has a case of its own.
    /// </summary>
    public static Template For(GunKind gun) => gun switch
    {
        GunKind.Minigun => minigun,
        GunKind.Shotgun => shotgun,
        GunKind.Lava => lava,
        _ => tesla,
    };

    /// <summary>
    /// The mesh comes as a function so that it is fetched when a bullet is built, not when the
    /// static fields are initialized. The behavior is created before it is added, so its trail
    /// already exists by then.
    /// </summary>
    private static Template Create(string name, Func<Mesh> mesh, float radius, Func<Transform, PlayerBulletBehavior> behavior) => new(name, () =>
    {
        var bullet = new Entity(name) { Layer = GameLayers.PLAYER_BULLET };
        bullet.Add(new MeshRenderer { Mesh = mesh(), CastsShadow = false });
        bullet.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return bullet.Add(behavior(bullet.Transform)).Entity;
    });
}
