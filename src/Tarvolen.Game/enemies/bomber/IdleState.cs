/*
 * Stops the boss on start and leaves the rest to the machine.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>Stands still.</summary>
public sealed class IdleState(BossBomberBehaviour boss) : BossState(boss)
{
    public override void OnStart() => Target.Idle();
}
