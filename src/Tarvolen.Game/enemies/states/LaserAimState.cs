/*
 * Runs the two timed stages of a laser aim. OnStart schedules TurnRed, which schedules
 * OnRedStageOver, where the subclass decides how the state finishes. Meanwhile OnUpdate turns the
 * enemy and redraws the laser.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>The snipers' warning: a laser that is yellow while it follows the player, and red just before the shot.</summary>
public abstract class LaserAimState<TEnemy>(TEnemy enemy) : StateBehavior<TEnemy>(enemy) where TEnemy : BaseEnemyBehavior, ILaserSight
{
    private const float TURN_SHARPNESS = 5;

    private bool isYellow;
    private TweenCase? delayedCase;
    private float startAimingTime;

    public override void OnStart()
    {
        isYellow = true;
        delayedCase = Tween.DelayedCall(Target.YellowAimingDuration, TurnRed);
        startAimingTime = Clock.Time;
        Target.AnimatorRef.SetBool(BaseEnemyBehavior.ANIMATOR_AIM_HASH, true);
    }

    public override void OnUpdate()
    {
        if (isYellow || !Target.IsRedStatic)
            Target.TurnTowardsTarget(TURN_SHARPNESS);
        // The laser is traced in both stages, even when the enemy no longer turns.
        if (Clock.Time - startAimingTime > ILaserSight.RAISE_DURATION)
            Target.AimLaser();
    }

    public override void OnEnd()
    {
        // The field holds whichever stage's call is pending, so leaving early stops a late colour
        // change or finish.
        delayedCase.KillActive();
        Target.DisableLaser();
        Target.AnimatorRef.SetBool(BaseEnemyBehavior.ANIMATOR_AIM_HASH, false);
    }

    protected abstract void OnRedStageOver();

    private void TurnRed()
    {
        isYellow = false;
        Target.MakeLaserRed();
        delayedCase = Tween.DelayedCall(Target.RedAimingDuration, OnRedStageOver);
    }
}
