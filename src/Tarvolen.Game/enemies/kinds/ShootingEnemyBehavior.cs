/*
 * Shared firing code for enemies with guns. Attack only triggers the animation; subclasses answer
 * its events by calling Shoot for a bullet with flash and sound, or SpawnBullet when several
 * bullets share one flash.
 */
namespace Tarvolen.Varnholt;

/// <summary>An enemy whose attack is a shooting animation that fires bullets.</summary>
public abstract class ShootingEnemyBehavior : BaseEnemyBehavior
{
    private const float BULLET_RANGE = 200;

    private static readonly int ANIMATOR_SHOOT_HASH = Animator.Hash("Shoot");

    internal Template bulletPrefab = null!;
    internal float bulletSpeed;

    public override void Attack() => animatorRef.SetTrigger(ANIMATOR_SHOOT_HASH);

    /// <summary>The level direction from a muzzle to the player.</summary>
    protected Vector3 TowardsTarget(Transform muzzle) => (TargetPosition - muzzle.Position).SetY(0);

    protected void Shoot(Transform muzzle, Vector3 direction, ParticleSystem flash, AudioClip sound)
    {
        SpawnBullet(muzzle, direction, BULLET_RANGE);
        flash.Play();
        AudioController.PlaySound(sound);
    }

    protected void SpawnBullet(Transform muzzle, Vector3 direction, float range)
    {
        // The direction only sets the bullet's rotation, so its length has no effect on speed.
        EnemyBulletBehavior bullet = bulletPrefab.Instantiate(muzzle.Position, Rotations.Look(direction)).Require<EnemyBulletBehavior>();
        // Damage is asked for per bullet, not per attack.
        bullet.Init(GetCurrentDamage(), bulletSpeed, range);
    }
}
