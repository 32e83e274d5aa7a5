using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Sniper;

/// <summary>The sniper's aim, which always ends in a shot.</summary>
public sealed class SniperAimState(SniperEnemyBehavior enemy) : LaserAimState<SniperEnemyBehavior>(enemy)
{
    public override void OnStart()
    {
        Target.EnableLaser();
        base.OnStart();
    }

    protected override void OnRedStageOver() => InvokeOnFinished();
}
