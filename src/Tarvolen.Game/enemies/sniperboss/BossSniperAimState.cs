using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.BossSniper;

/// <summary>The sniper boss's aim, which holds its fire while the player is dead.</summary>
public sealed class BossSniperAimState(BossSniperBehavior boss) : LaserAimState<BossSniperBehavior>(boss)
{
    private bool isAimingFinished;

    public override void OnStart()
    {
        isAimingFinished = false;
        Target.MakeLaserYellow();
        base.OnStart();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (isAimingFinished && !CharacterBehaviour.IsDead)
            InvokeOnFinished();
    }

    protected override void OnRedStageOver() => isAimingFinished = true;
}
