/*
 * Handles a melee attacker whose swing and slowdown run on separate clocks. Attack starts both:
 * the swing lasts until the animation's finish event clears isHitting, while the slowdown lasts
 * until its timer runs out in the physics step. Damage is dealt only at the hit event, so a player
 * who has moved out of reach by then is missed.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>The bat enemy: it swings on the run, and each swing slows it for a while.</summary>
public sealed class MeleeEnemyBehaviour : BaseEnemyBehavior
{
    private const float SWING_VOLUME = 0.5f;

    internal static readonly AskedName HIT_PARTICLE = new(NameRegistry.Effect, "Enemy Melee Hit", PlayScenes.GAME);

    internal float hitRadius;
    internal DuoFloat slowDownDuration = null!;
    internal float slowDownSpeedMult;
    internal Transform hitParticlePosition = null!;

    private float slowRunningTimer;
    private bool isHitting;
    private bool isSlowRunning;

    public override void Attack()
    {
        // Calls made during a swing are ignored, so the trigger, sound and slowdown do not restart
        // until the finish event.
        if (isHitting)
            return;

        isHitting = true;
        ApplySlowDown();
        AudioController.PlaySound(AudioController.AudioClips.enemyMeleeHit, SWING_VOLUME);
        animatorRef.SetTrigger(ANIMATOR_ATTACK_HASH);
    }

    public void ApplySlowDown()
    {
        isSlowRunning = IsWalking = true;
        // A repeated call replaces the time left with a new roll and does not add to it.
        slowRunningTimer = slowDownDuration.Random();
        // The speed is worked out from the base stat and not from the current speed, so repeated
        // slowdowns do not compound.
        navMeshAgent.Speed = slowDownSpeedMult * Stats.MoveSpeed;
    }

    public void DisableSlowDown()
    {
        isSlowRunning = IsWalking = false;
        navMeshAgent.Speed = Stats.MoveSpeed;
    }

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        if (enemyCallbackType == EnemyCallbackType.Hit && DistanceToTarget <= hitRadius)
        {
            characterBehaviour.TakeDamage(GetCurrentDamage());
            ParticlesController.PlayParticle(HIT_PARTICLE.Hash)?.SetPosition(hitParticlePosition.Position);
        }
        else if (enemyCallbackType == EnemyCallbackType.HitFinish)
        {
            isHitting = false;
            InvokeOnAttackFinished();
        }
    }

    public override void TakeDamage(float damage, Vector3 projectilePosition, Vector3 projectileDirection)
    {
        if (isDead)
            return;

        base.TakeDamage(damage, projectilePosition, projectileDirection);
        Flinch();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The slowdown timer stands still while play is inactive.
        if (isDead || !LevelController.IsGameplayActive)
            return;

        healthbarBehaviour.FollowUpdate();
        if (!isSlowRunning)
            return;

        slowRunningTimer -= Clock.DeltaTime;
        if (slowRunningTimer <= 0)
            DisableSlowDown();
    }
}
