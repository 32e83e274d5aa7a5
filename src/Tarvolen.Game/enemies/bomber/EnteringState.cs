using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>Waits for the end of the drop into the arena.</summary>
public sealed class EnteringState(BossBomberBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.OnEntered += InvokeOnFinished;

    public override void OnEnd() => Target.OnEntered -= InvokeOnFinished;
}
