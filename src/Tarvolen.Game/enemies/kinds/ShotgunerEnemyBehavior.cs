/*
 * Fires a volley of pellets at the animation's hit event. The number is rolled per volley, and
 * each pellet is spawned on its own, while the flash and the sound play once for them all. The
 * finish event ends the attack, and the later reload event only plays an effect.
 */
namespace Tarvolen.Varnholt;

/// <summary>The shotgunner: one pellet straight at the player, and the rest fanned out to the sides.</summary>
public sealed class ShotgunerEnemyBehavior : ShootingEnemyBehavior
{
    private const float RANGE_PAST_ATTACK_DISTANCE = 10;
    private const float NARROWEST_SHARE_OF_SPREAD = 0.25f;
    private const float WIDEST_SHARE_OF_SPREAD = 0.5f;

    internal Transform shootPoint = null!;
    internal ParticleSystem shootParticle = null!;
    internal ParticleSystem reloadParticle = null!;
    internal float spreadAngle;
    internal DuoInt bulletsCount = null!;

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        switch (enemyCallbackType)
        {
            case EnemyCallbackType.Hit:
                FireVolley();
                break;
            case EnemyCallbackType.HitFinish:
                InvokeOnAttackFinished();
                break;
            case EnemyCallbackType.ReloadFinished:
                reloadParticle.Play();
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        healthbarBehaviour.FollowUpdate();
    }

    private void FireVolley()
    {
        int count = bulletsCount.Random();
        for (int i = 0; i < count; i++)
        {
            // The first pellet is not turned, so one always heads for the player's position; the
            // others are turned about the vertical axis.
            Vector3 direction = Rotations.Euler(0, i == 0 ? 0 : RollPelletAngle(), 0).Rotate(TowardsTarget(shootPoint));
            // With an attack distance of 12, pellets vanish after 22.
            SpawnBullet(shootPoint, direction, Stats.AttackDistance + RANGE_PAST_ATTACK_DISTANCE);
        }

        shootParticle.Play();
        AudioController.PlaySound(AudioController.AudioClips.shotShotgun);
    }

    /// <summary>
    /// A spread of 40 turns a pellet by 10 to 20 degrees, left or right by an even draw, which
    /// leaves a gap on both sides of the central pellet.
    /// </summary>
    private float RollPelletAngle() => spreadAngle * Rng.Range(NARROWEST_SHARE_OF_SPREAD, WIDEST_SHARE_OF_SPREAD) * (Rng.Range(0, 2) == 0 ? -1 : 1);
}
