/*
 * Throws one grenade per attack, driven by the animation. Attack switches on a looping flag, the
 * hit event spawns the projectile towards where the player is at that moment, and the finish event
 * clears the flag and reports the end of the attack.
 */
namespace Tarvolen.Varnholt;

/// <summary>The grenadier, which lobs grenades at the player.</summary>
public sealed class GrenaderEnemyBehavior : BaseEnemyBehavior
{
    private static readonly int ANIMATOR_IS_SHOOTING_HASH = Animator.Hash("Is Shooting");

    internal Template grenadePrefab = null!;
    internal Template eliteGrenadePrefab = null!;
    internal Transform grenadeStartPosition = null!;
    internal Entity grenadeObject = null!;

    public override void Attack() => animatorRef.SetBool(ANIMATOR_IS_SHOOTING_HASH, true);

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        if (enemyCallbackType == EnemyCallbackType.Hit)
        {
            // Only the elite tier gets the elite grenade; a boss would throw the regular one.
            Template grenade = Tier == EnemyTier.Elite ? eliteGrenadePrefab : grenadePrefab;
            grenade.Instantiate().Require<GrenadeBehavior>().Throw(grenadeStartPosition.Position, TargetPosition, GetCurrentDamage());
            // The grenade in the hand vanishes as the thrown one appears, and returns at the
            // finish event.
            grenadeObject.SetActive(false);
        }
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
        {
            animatorRef.SetBool(ANIMATOR_IS_SHOOTING_HASH, false);
            InvokeOnAttackFinished();
            grenadeObject.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanMove = true;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        FollowWithHealthbarDuringPlay();
    }
}
