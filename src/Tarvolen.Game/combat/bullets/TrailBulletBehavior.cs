/*
 * Adds a trail and impact effects to the pooled bullet, with the effect hashes supplied by the
 * subclass. The trail is cleared in Init as well as on impact, because a reused bullet jumps to
 * the muzzle and could otherwise draw a streak from its old place.
 */
namespace Tarvolen.Varnholt;

/// <summary>A bullet that draws a trail, and has one effect for enemies and one for walls.</summary>
public abstract class TrailBulletBehavior(int hitParticleHash, int wallHitParticleHash) : PlayerBulletBehavior
{
    internal TrailRenderer trailRenderer = null!;

    public override void Init(float damage, float speed, BaseEnemyBehavior currentTarget, float autoDisableTime, bool autoDisableOnHit = true)
    {
        base.Init(damage, speed, currentTarget, autoDisableTime, autoDisableOnHit);
        trailRenderer.Clear();
    }

    protected override void OnEnemyHitted(BaseEnemyBehavior? baseEnemyBehavior)
    {
        PlayEffect(hitParticleHash);
        trailRenderer.Clear();
    }

    protected override void OnObstacleHitted()
    {
        base.OnObstacleHitted();
        PlayEffect(wallHitParticleHash);
        trailRenderer.Clear();
    }
}
