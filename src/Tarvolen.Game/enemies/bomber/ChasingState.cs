using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>Heads for the player. The machine restarts it every frame, which keeps the destination fresh.</summary>
public sealed class ChasingState(BossBomberBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.ChasePlayer();
}
