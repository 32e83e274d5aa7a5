using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>One kick.</summary>
public sealed class KikkingState(BossBomberBehaviour boss) : BossAttackState(boss, boss.PerformKick);
