namespace Tarvolen.Varnholt;

/// <summary>The rifle enemy, whose animation fires a burst.</summary>
public sealed class RifleEnemyBehavior : SingleGunEnemyBehavior
{
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        healthbarBehaviour.FollowUpdate();
    }
}
