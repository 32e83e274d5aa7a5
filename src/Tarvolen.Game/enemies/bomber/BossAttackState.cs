using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>An attack of the bomber boss, which lasts for the boss's cooldown and for as long as the player is dead.</summary>
public abstract class BossAttackState(BossBomberBehaviour boss, Action attack) : BossState(boss)
{
    private float endTime;

    public override void OnStart()
    {
        attack();
        endTime = Clock.Time + Target.HitCooldown;
    }

    public override void OnUpdate()
    {
        if (Clock.Time >= endTime && !CharacterBehaviour.IsDead)
            InvokeOnFinished();
    }
}
