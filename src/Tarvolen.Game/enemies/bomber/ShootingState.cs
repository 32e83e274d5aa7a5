using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>One burst of bombs.</summary>
public sealed class ShootingState(BossBomberBehaviour boss) : BossAttackState(boss, boss.PerformHit);
