/*
 * Turns each animation event into an EnemyCallbackType value and passes it to the enemy's
 * OnAnimatorCallback, which decides what the event means. Init must run before the first event,
 * because the enemy reference starts as null and is used without a check. Nothing is queued or
 * filtered here, so the enemy reacts within the event call itself.
 */
namespace Tarvolen.Varnholt;

/// <summary>Sits on an enemy's animated model and forwards the animation's events to the enemy.</summary>
public sealed class EnemyAnimationCallback : Component
{
    private BaseEnemyBehavior baseEnemyBehavior = null!;

    public void Init(BaseEnemyBehavior baseEnemyBehavior) => this.baseEnemyBehavior = baseEnemyBehavior;

    /// <summary>
    /// The parameterless methods below end here, so a new event needs an enum value, a method like
    /// them and a case in the enemy's handler.
    /// </summary>
    public void OnCallbackInvoked(EnemyCallbackType type) => baseEnemyBehavior.OnAnimatorCallback(type);

    public void OnHitCallback() => OnCallbackInvoked(EnemyCallbackType.Hit);

    public void OnHitFinishCallback() => OnCallbackInvoked(EnemyCallbackType.HitFinish);

    public void OnBossLeftStepCallback() => OnCallbackInvoked(EnemyCallbackType.BossLeftStep);

    public void OnBossRightStepCallback() => OnCallbackInvoked(EnemyCallbackType.BossRightStep);

    public void OnBossDeathFallCallback() => OnCallbackInvoked(EnemyCallbackType.BossDeathFall);

    public void OnBossEnterFallCallback() => OnCallbackInvoked(EnemyCallbackType.BossEnterFall);

    public void OnBossKickCallback() => OnCallbackInvoked(EnemyCallbackType.BossKick);

    public void OnBossEnterFallFinishedCallback() => OnCallbackInvoked(EnemyCallbackType.BossEnterFallFinished);

    public void OnReloadFinishedCallback() => OnCallbackInvoked(EnemyCallbackType.ReloadFinished);

    public void OnLeftHitCallback() => OnCallbackInvoked(EnemyCallbackType.LeftHit);

    public void OnRightHitCallback() => OnCallbackInvoked(EnemyCallbackType.RightHit);
}
