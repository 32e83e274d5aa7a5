/*
 * Turns the attack animation's events into shots. A left or right event fires from that hand's
 * muzzle in a direction worked out at that moment, so a player who moves between the two shots is
 * aimed at afresh. The finish event reports the end of the attack, which the inherited trigger
 * began.
 */
namespace Tarvolen.Varnholt;

/// <summary>The cowboy: a gun in each hand, each aimed at the player as it fires.</summary>
public sealed class CowboyEnemyBehavior : ShootingEnemyBehavior
{
    internal Transform leftShootPoint = null!;
    internal ParticleSystem leftGunFireParticle = null!;
    internal Transform rightShootPoint = null!;
    internal ParticleSystem rightGunFireParticle = null!;

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        switch (enemyCallbackType)
        {
            case EnemyCallbackType.LeftHit:
                Shoot(leftShootPoint, TowardsTarget(leftShootPoint), leftGunFireParticle, AudioController.AudioClips.enemyShot);
                break;
            case EnemyCallbackType.RightHit:
                Shoot(rightShootPoint, TowardsTarget(rightShootPoint), rightGunFireParticle, AudioController.AudioClips.enemyShot);
                break;
            case EnemyCallbackType.HitFinish:
                InvokeOnAttackFinished();
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Runs after the base step, with no test here for death or for play being active.
        healthbarBehaviour.FollowUpdate();
    }
}
