namespace Tarvolen.Varnholt;

/// <summary>The animation events that reach an enemy.</summary>
public enum EnemyCallbackType
{
    Hit,
    HitFinish,
    BossLeftStep,
    BossRightStep,
    BossDeathFall,
    BossEnterFall,
    BossKick,
    BossEnterFallFinished,
    ReloadFinished,
    LeftHit,
    RightHit,
}
