using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>A state of the bomber boss; by itself it does nothing.</summary>
public class BossState(BossBomberBehaviour boss) : StateBehavior<BossBomberBehaviour>(boss);

/// <summary>Waits for the end of the drop into the arena.</summary>
public sealed class EnteringState(BossBomberBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.OnEntered += InvokeOnFinished;

    public override void OnEnd() => Target.OnEntered -= InvokeOnFinished;
}

/// <summary>Stands still.</summary>
public sealed class IdleState(BossBomberBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.Idle();
}

/// <summary>Heads for the player. The machine restarts it every frame, which keeps the destination fresh.</summary>
public sealed class ChasingState(BossBomberBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.ChasePlayer();
}
