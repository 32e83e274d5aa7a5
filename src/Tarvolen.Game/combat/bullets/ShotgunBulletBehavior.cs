namespace Tarvolen.Varnholt;

/// <summary>A pellet that swells as it leaves the muzzle.</summary>
public sealed class ShotgunBulletBehavior() : TrailBulletBehavior(PARTICLE_HIT_HASH, PARTICLE_WALL_HIT_HASH)
{
    private static readonly int PARTICLE_HIT_HASH = StringHash.Of("Shotgun Hit");
    private static readonly int PARTICLE_WALL_HIT_HASH = StringHash.Of("Shotgun Wall Hit");

    internal Transform graphicsTransform = null!;

    public override void Init(float damage, float speed, BaseEnemyBehavior currentTarget, float autoDisableTime, bool autoDisableOnHit = true)
    {
        base.Init(damage, speed, currentTarget, autoDisableTime, autoDisableOnHit);
        Grow();
    }
}
