// PENDING(actors): delete this file once the game has these two classes.
namespace Tarvolen.Varnholt;

/// <summary>
/// Receives the call that the heroes' Jump clip makes at 0.82 s.
/// </summary>
internal sealed class CharacterAnimationHandler : Component
{
    public void JumpEnding() { }
}

/// <summary>
/// Enemy clips call these methods through EnemyAnimations.Raise. The lambdas name them directly, so
/// a renamed method stops the build instead of failing during play.
/// </summary>
internal sealed class EnemyAnimationCallback : Component
{
    public void OnHitCallback() { }
    public void OnHitFinishCallback() { }
    public void OnBossLeftStepCallback() { }
    public void OnBossRightStepCallback() { }
    public void OnBossDeathFallCallback() { }
    public void OnBossEnterFallCallback() { }
    public void OnBossKickCallback() { }
    public void OnBossEnterFallFinishedCallback() { }
    public void OnReloadFinishedCallback() { }
    public void OnLeftHitCallback() { }
    public void OnRightHitCallback() { }
}
