namespace Tarvolen.Varnholt;

/// <summary>An enemy with one gun, which fires a bullet straight ahead at each hit event of its animation.</summary>
public abstract class SingleGunEnemyBehavior : ShootingEnemyBehavior
{
    internal Transform shootPointTransform = null!;
    internal ParticleSystem gunFireParticle = null!;

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        switch (enemyCallbackType)
        {
            case EnemyCallbackType.Hit:
                Shoot(shootPointTransform, Transform.Forward.SetY(0), gunFireParticle, AudioController.AudioClips.enemyShot);
                break;
            case EnemyCallbackType.HitFinish:
                InvokeOnAttackFinished();
                break;
            case EnemyCallbackType.ReloadFinished:
                InvokeOnReloadFinished();
                break;
        }
    }
}
