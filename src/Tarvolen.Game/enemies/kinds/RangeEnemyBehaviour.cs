namespace Tarvolen.Varnholt;

/// <summary>The pistol enemy: one aimed shot at a time.</summary>
public sealed class RangeEnemyBehaviour : SingleGunEnemyBehavior
{
    internal bool canReload;

    public bool CanReload => canReload;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        FollowWithHealthbarDuringPlay();
    }
}
