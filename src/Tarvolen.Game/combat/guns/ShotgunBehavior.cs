/*
 * Turns each shot that the inherited GunUpdate allows into a fan of pellets, as wide as the spread
 * that RecalculateDamage last read from the upgrade.
 */
namespace Tarvolen.Varnholt;

/// <summary>Fires a fan of pellets, the first of them dead ahead.</summary>
public sealed class ShotgunBehavior : RepeatingGunBehavior
{
    private const float KICK_DURATION = 0.1f;
    private const float RETURN_DURATION = 0.15f;

    internal float bulletDisableTime;

    private float bulletSpreadAngle;

    public override void RecalculateDamage()
    {
        base.RecalculateDamage();
        bulletSpreadAngle = weapon.GetCurrentUpgrade().Spread;
    }

    protected override Transform HolderOn(BaseCharacterGraphics graphics) => graphics.ShootGunHolderTransform;

    protected override void Fire(int bullets)
    {
        Recoil(Transform, RECOIL_DISTANCE, KICK_DURATION, RETURN_DURATION);
        for (int i = 0; i < bullets; i++)
        {
            // The halving makes the spread the full width of the fan: with a spread of 30, the
            // later pellets fall between -15 and 15.
            float yaw = i == 0 ? 0 : Rng.Range(-bulletSpreadAngle, bulletSpreadAngle) / 2;
            SpawnBullet<PlayerBulletBehavior>(yaw).Init(RollDamage(), RollSpeed(), Target, bulletDisableTime, autoDisableOnHit: true);
        }

        CombatShake.Light();
        AudioController.PlaySound(AudioController.AudioClips.shotShotgun);
    }
}
