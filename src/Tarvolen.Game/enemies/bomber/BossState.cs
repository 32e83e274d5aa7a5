using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>A state of the bomber boss; by itself it does nothing.</summary>
public class BossState(BossBomberBehaviour boss) : StateBehavior<BossBomberBehaviour>(boss);
