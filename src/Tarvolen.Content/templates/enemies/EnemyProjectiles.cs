/*
 * The bullets share BuildBullet and differ in mesh, trail and behavior type; the two grenades
 * share BuildGrenade and differ in mesh and figures. The boss's bomb is put together on its own
 * and gets no collider here. Bullets are triggers on the enemy bullet layer, while grenades have a
 * solid collider and a rigid body.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>What enemies fire and throw.</summary>
public static class EnemyProjectiles
{
    /// <summary>More than the gap that the sniper boss's path leaves in front of the player, so that its bullet reaches them.</summary>
    public const float BULLET_RADIUS = 0.28f;

    private const float GRENADE_RADIUS = 0.25f;
    private const float GRENADE_DRAG = 0.14f;

    public static Template Bullet { get; } = new("Enemy Bullet", () => BuildBullet<EnemyBulletBehavior>(ProjectileMeshes.EnemyBullet, Palette.Orange));

    public static Template SniperBullet { get; } =
        new("Sniper Bullet", () => BuildBullet<EnemyBulletBehavior>(ProjectileMeshes.SniperBullet, Palette.Red));

    public static Template BouncingBullet { get; } =
        new("Bouncing Bullet", () => BuildBullet<BossSniperBulletBehavior>(ProjectileMeshes.SniperBullet, Palette.Magenta, trailDuration: 0.3f));

    /// <summary>
    /// The figures are looked up inside the function, so GameContent.Data has to be ready when a
    /// grenade is built, not when this class is first touched.
    /// </summary>
    public static Template Grenade { get; } = new("Grenade", () => BuildGrenade(ProjectileMeshes.Grenade, GameContent.Data.EnemyAttacks.grenade));

    public static Template EliteGrenade { get; } =
        new("Elite Grenade", () => BuildGrenade(ProjectileMeshes.EliteGrenade, GameContent.Data.EnemyAttacks.eliteGrenade));

    public static Template BossBomb { get; } = new("Boss Bomb", () =>
    {
        var bomb = new Entity("Bomb");
        // Lifted by the whole radius at its drawn size, so that the ball rests on the floor when
        // the entity's origin is at floor level.
        bomb.Add(new LiftedRenderer(ProjectileMeshes.BOSS_BOMB_RADIUS * ProjectileMeshes.THROWN_SCALE) { Mesh = ProjectileMeshes.BossBomb });
        bomb.Add<BossBombBehaviour>();
        AttachedEffects.Trail(bomb.Transform, Palette.Orange, width: 0.35f, duration: 0.25f);
        return bomb;
    });

    /// <summary>
    /// TBullet is created without arguments, so figures such as speed and damage are not set here.
    /// The trail is added to the bullet but not handed to the behavior.
    /// </summary>
    private static Entity BuildBullet<TBullet>(Mesh mesh, Color trailColor, float trailDuration = 0.14f) where TBullet : EnemyBulletBehavior, new()
    {
        var bullet = new Entity("Bullet") { Layer = GameLayers.ENEMY_BULLET };
        bullet.Add(new MeshRenderer { Mesh = mesh });
        bullet.Add(new SphereCollider { Radius = BULLET_RADIUS, IsTrigger = true });
        bullet.Add<TBullet>();
        AttachedEffects.Trail(bullet.Transform, trailColor, width: 0.45f, trailDuration);
        return bullet;
    }

    private static Entity BuildGrenade(Mesh mesh, EnemyAttacks.Lob lob)
    {
        var grenade = new Entity("Grenade");
        // The collider already holds the origin one GRENADE_RADIUS above the floor, so the mesh is
        // lifted only by what its scale adds. At a scale of 2 that would be 0.25, for 0.5 in all,
        // the radius as drawn.
        grenade.Add(new LiftedRenderer(GRENADE_RADIUS * (ProjectileMeshes.THROWN_SCALE - 1)) { Mesh = mesh });
        grenade.Add(new SphereCollider { Radius = GRENADE_RADIUS });
        // The rigid body is added while the initializer runs, so it precedes the behavior that
        // refers to it. It starts out kinematic, so gravity does not pull on the grenade until
        // that is changed. The blast sphere is a hidden child, tinted through the two colors given
        // here.
        grenade.Add(new GrenadeBehavior
        {
            angle = lob.angle,
            gravity = lob.gravity,
            angularVelocityDuo = new DuoVector3(new Vector3(-400), new Vector3(400)),
            rb = grenade.Add(new RigidBody { IsKinematic = true, Drag = GRENADE_DRAG }),
            sphereRenderer = DangerSigns.BlastSphere(grenade.Transform),
            explosionRadius = Effects.BLAST_RADIUS,
            startColor = Palette.Orange with { A = 0.3f },
            endColor = DangerSigns.Danger with { A = 0.55f },
            easing = Ease.Type.SineIn,
        });
        AttachedEffects.Trail(grenade.Transform, Palette.Orange, width: 0.3f, duration: 0.25f);
        return grenade;
    }
}
