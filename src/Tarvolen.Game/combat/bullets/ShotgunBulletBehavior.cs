/*
 * Adds only a growth effect to the trail bullet: after the base setup, Init shrinks the pellet to
 * scale 0.1 and swells it to 1 in 0.25 seconds, so a reused pellet starts small again.
 */
namespace Tarvolen.Varnholt;

/// <summary>A pellet that swells as it leaves the muzzle.</summary>
public sealed class ShotgunBulletBehavior() : TrailBulletBehavior(PARTICLE_HIT.Hash, PARTICLE_WALL_HIT.Hash)
{
    internal static readonly AskedName PARTICLE_HIT = new(NameRegistry.Effect, "Shotgun Hit", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_WALL_HIT = new(NameRegistry.Effect, "Shotgun Wall Hit", PlayScenes.GAME);

    internal Transform graphicsTransform = null!;

    public override void Init(float damage, float speed, BaseEnemyBehavior currentTarget, float autoDisableTime, bool autoDisableOnHit = true)
    {
        base.Init(damage, speed, currentTarget, autoDisableTime, autoDisableOnHit);
        Grow();
    }
}
