/*
 * Carries out the moves that BossStateMachine chooses, while animation events decide when they
 * take effect. Init hides the boss; Enter plays the drop, whose events lead to Land and then to
 * OnEntered, which ends the entering state. PerformHit and PerformKick only start an animation,
 * and OnAnimatorCallback later throws each bomb or deals the kick's damage. The aim point and the
 * shot count carry a burst from one throw to the next. The boss counts as dead both before landing
 * and after death, and the damage and death code return early in both cases.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>The bomber boss: it drops into the arena, chases the player, kicks at close range and throws bursts of bombs.</summary>
public sealed class BossBomberBehaviour : BaseEnemyBehavior
{
    public const float BOMB_FLIGHT_DURATION = 1;

    private const int BOMB_SCATTER = 4;
    /// <summary>
    /// A share of the player's maximum health, not of what is left: with a maximum of 200 each kick
    /// deals 100.
    /// </summary>
    private const float KICK_SHARE_OF_HEALTH = 0.5f;
    private const float KICK_SOUND_DELAY = 0.3f;
    private const float SCREAM_DELAY = 0.4f;
    private const float SCREAM_VOLUME = 0.6f;
    private const float THROW_VOLUME = 0.3f;
    private const float TURN_SHARPNESS = 50;

    internal static readonly AskedName PARTICLE_STEP = new(NameRegistry.Effect, "Boss Step", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_DEATH_FALL = new(NameRegistry.Effect, "Boss Death Fall", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_ENTER_FALL = new(NameRegistry.Effect, "Boss Enter Fall", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_KICK = new(NameRegistry.Effect, "Boss Kick", PlayScenes.GAME);
    private static readonly int ANIMATOR_DEATH_HASH = Animator.Hash("Death");
    private static readonly int ANIMATOR_ENTER_HASH = Animator.Hash("Enter");
    private static readonly int ANIMATOR_SHOOTING_HASH = Animator.Hash("Shooting");
    private static readonly int ANIMATOR_KICK_HASH = Animator.Hash("Kick");

    internal Entity graphicsObject = null!;
    internal Template bulletPrefab = null!;
    internal int shotsPerAttempt;
    internal float attackDistanceMin;
    internal float attackDistanceMax;
    internal float kickDistance;
    internal float hitCooldown;
    internal Curve yBombMovementCurve = null!;
    internal float bombDamageMin;
    internal float bombDamageMax;
    internal float bombExplosionDuration;
    internal float bombExplosionRadius;
    internal float bombShakeDurationMin;
    internal float bombShakeDurationMax;
    internal float bombShakeDistance;
    internal Transform weaponHolderTransform = null!;
    internal Transform weaponTransform = null!;
    internal Transform shootPointTransform = null!;
    internal ParticleSystem shootParticleSystem = null!;
    internal Transform leftFootTransform = null!;
    internal Transform rightFootTransform = null!;
    internal Transform backTransform = null!;
    internal Collider bossCollider = null!;
    internal WeaponRigBehavior weaponRigBehavior = null!;

    // These have no effect: a bomb always flies for a second, and hurts only the player, by the bomb damage above.
    internal float bulletSpeed;
    internal DuoInt? damage;
    internal int targetLayer;

    /// <summary>
    /// The square of the move speed, kept to turn the agent's squared velocity into a ratio without
    /// a square root.
    /// </summary>
    private float sqrSpeed;
    /// <summary>
    /// Where the next bomb will land. It is set one throw ahead, so the player can move away from
    /// it.
    /// </summary>
    private Vector3 bombPoint;
    /// <summary>
    /// Bombs left in the current burst.
    /// </summary>
    private int shotsAmount;
    /// <summary>
    /// Separate from isDead, which is also false only between landing and death: this one stays
    /// true after death.
    /// </summary>
    private bool hasLanded;

    public event SimpleCallback? OnEntered;

    public float AttackDistanceMin => attackDistanceMin;

    public float AttackDistanceMax => attackDistanceMax;

    public float KickDistance => kickDistance;

    public float HitCooldown => hitCooldown;

    public override void Init()
    {
        base.Init();
        sqrSpeed = Stats.MoveSpeed * Stats.MoveSpeed;
        // Parent first, then reset: the local placement is relative to the current parent, so this
        // puts the weapon exactly on its holder.
        weaponTransform.SetParent(weaponHolderTransform);
        weaponTransform.ResetLocal();

        // Until it has landed the boss counts as dead, which keeps the player's guns off it, and it is not in the arena at all:
        // nothing touches it and no walker steers round it.
        isDead = true;
        hasLanded = false;
        bossCollider.Enabled = false;
        navMeshAgent.Enabled = false;
        graphicsObject.SetActive(false);
        healthbarBehaviour.HealthBarTransform.Entity.SetActive(false);
        // Death switches the rig off, so Init has to switch it on again.
        weaponRigBehavior.Enabled = true;
        weaponTransform.Entity.SetActive(false);
    }

    /// <summary>The agent waits for the landing.</summary>
    public override void OnNavMeshUpdated()
    {
        if (hasLanded)
            base.OnNavMeshUpdated();
    }

    /// <summary>Nothing: the state machine calls the kick and the bomb burst directly.</summary>
    public override void Attack() { }

    public void Enter()
    {
        graphicsObject.SetActive(true);
        ShowHealthbar();
        animatorRef.Play(ANIMATOR_ENTER_HASH);
    }

    public void Idle()
    {
        // Replaces the last chase destination with the boss's own position before the agent is
        // stopped.
        navMeshAgent.SetDestination(Position);
        Halt();
    }

    public void ChasePlayer()
    {
        MoveToPoint(TargetPosition);
        animatorRef.SetBool(ANIMATOR_RUN_HASH, true);
    }

    public void PerformKick()
    {
        Transform.LookAt(TargetPosition);
        Halt();
        animatorRef.SetBool(ANIMATOR_SHOOTING_HASH, false);
        animatorRef.SetTrigger(ANIMATOR_KICK_HASH);
        // Timed from the start of the kick and not from its hit, so the sound plays even when the
        // player gets out of reach.
        Tween.DelayedCall(KICK_SOUND_DELAY, () => AudioController.PlaySound(AudioController.AudioClips.punch1));
    }

    /// <summary>Starts a burst of bombs.</summary>
    public void PerformHit()
    {
        Idle();
        Transform.LookAt(TargetPosition);
        // Counted down by ThrowBomb, once for each Hit event of the shooting animation.
        shotsAmount = shotsPerAttempt;
        animatorRef.SetBool(ANIMATOR_SHOOTING_HASH, true);
        animatorRef.SetTrigger(ANIMATOR_ATTACK_HASH);
        // The first bomb goes to where the player stands now, without scatter.
        bombPoint = TargetPosition;
    }

    /// <summary>
    /// Event types without a case, such as HitFinish, are ignored.
    /// </summary>
    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        switch (enemyCallbackType)
        {
            case EnemyCallbackType.Hit:
                ThrowBomb();
                break;
            case EnemyCallbackType.BossLeftStep:
                PlayAt(leftFootTransform, PARTICLE_STEP.Hash);
                break;
            case EnemyCallbackType.BossRightStep:
                PlayAt(rightFootTransform, PARTICLE_STEP.Hash);
                break;
            case EnemyCallbackType.BossDeathFall:
                PlayAt(backTransform, PARTICLE_DEATH_FALL.Hash);
                CombatShake.Heavy();
                break;
            case EnemyCallbackType.BossEnterFall:
                Land();
                break;
            // Distance is tested again at the moment of impact, so a player who has stepped beyond
            // kickDistance since the kick began takes no damage and no effect plays.
            case EnemyCallbackType.BossKick when DistanceToTarget <= kickDistance:
                PlayAt(leftFootTransform, PARTICLE_KICK.Hash);
                characterBehaviour.TakeDamage(characterBehaviour.MaxHealth * KICK_SHARE_OF_HEALTH);
                break;
            case EnemyCallbackType.BossEnterFallFinished:
                // Ends the entering state, after which the state machine may pick the first move.
                OnEntered?.Invoke();
                characterBehaviour.TryAddClosestEnemy(this);
                break;
        }
    }

    /// <summary>Shakes the camera, for longer the nearer to the player the bomb went off.</summary>
    public void OnBombExploded(BossBombBehaviour bossBombBehaviour, bool playerHitted)
    {
        float distance = Vector3.Distance(TargetPosition, bossBombBehaviour.Transform.Position);
        // A hit on the player counts as full nearness. Otherwise, with a shake distance of 10, a
        // blast 4 away gives 0.6, and durations from 0.2 to 0.7 then give a shake of 0.5. At the
        // shake distance or beyond there is none.
        float nearness = playerHitted ? 1 : 1 - Maths.InverseLerp(0, bombShakeDistance, distance);
        if (nearness > 0)
            CombatShake.Heavy(float.Lerp(bombShakeDurationMin, bombShakeDurationMax, nearness));
    }

    public override void TakeDamage(float damage, Vector3 projectilePosition, Vector3 projectileDirection)
    {
        // Covers the time before the landing as well as after death.
        if (isDead)
            return;

        base.TakeDamage(damage, projectilePosition, projectileDirection);
        Flinch();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bossCollider.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (isDead || !LevelController.IsGameplayActive)
            return;

        // Only a stopped boss is turned here, to face the player while it attacks or idles. The
        // clamp keeps the step within the full turn: a delta of 0.01 covers half of the remaining
        // angle, and 0.02 or more covers all of it.
        if (navMeshAgent.IsStopped)
            Rotation = Quaternion.Slerp(Rotation, Rotations.Look(TargetPosition - Position), Maths.Clamp01(Clock.DeltaTime * TURN_SHARPNESS));
        healthbarBehaviour.FollowUpdate();
        // The ratio is of squares, so half the move speed gives 0.25, not 0.5.
        animatorRef.SetFloat(ANIMATOR_SPEED_HASH, navMeshAgent.Velocity.LengthSquared() / sqrSpeed);
    }

    protected override void OnDeath()
    {
        // Death is handled once; a repeated call would drop the resources and report the death
        // again.
        if (isDead)
            return;

        isDead = true;
        // Stopped before the agent is disabled, because the states' moves give the agent orders.
        StateMachine.StopMachine();
        navMeshAgent.Enabled = false;
        healthbarBehaviour.DisableBar();
        animatorRef.Play(ANIMATOR_DEATH_HASH);
        Scream();
        DropResources();
        ReportDeath();
        weaponRigBehavior.Enabled = false;
        ActivateRagdollOnDeath();
    }

    private static void PlayAt(Transform place, int particleHash) => ParticlesController.PlayParticle(particleHash)?.SetPosition(place.Position);

    private static void Scream() => AudioController.PlaySound(AudioController.AudioClips.bossScream, SCREAM_VOLUME);

    private void Halt()
    {
        navMeshAgent.IsStopped = true;
        animatorRef.SetBool(ANIMATOR_RUN_HASH, false);
    }

    private void ShowHealthbar()
    {
        healthbarBehaviour.HealthBarTransform.Entity.SetActive(true);
        healthbarBehaviour.FollowUpdate();
    }

    private void Land()
    {
        isDead = false;
        // Must be set before OnNavMeshUpdated is called below, which does nothing until then.
        hasLanded = true;
        bossCollider.Enabled = true;
        // If the mesh is not ready yet, the agent waits for a later OnNavMeshUpdated, which now
        // passes through.
        if (NavMeshController.IsNavMeshCalculated)
            OnNavMeshUpdated();
        ShowHealthbar();
        PlayAt(Transform, PARTICLE_ENTER_FALL.Hash);
        CombatShake.Heavy();
        AudioController.PlaySound(AudioController.AudioClips.jumpLanding);
        characterBehaviour.TryAddClosestEnemy(this);
        weaponTransform.Entity.SetActive(true);
        Tween.DelayedCall(SCREAM_DELAY, Scream);
    }

    private void ThrowBomb()
    {
        shootParticleSystem.Play();
        Vector3 start = shootPointTransform.Position;
        BossBombBehaviour bomb = bulletPrefab.Instantiate(start, Rotations.Look(bombPoint - start)).Require<BossBombBehaviour>();
        bomb.Init(this, bombExplosionDuration, Rng.Range(bombDamageMin, bombDamageMax), bombExplosionRadius);
        bomb.Transform.DOMoveXZ(bombPoint.X, bombPoint.Z, BOMB_FLIGHT_DURATION);
        // Height has its own tween so that the curve can shape the arc. Both tweens last equally
        // long, so the bomb is over its target when this one completes and starts the fuse.
        bomb.Transform.DOMoveY(bombPoint.Y, BOMB_FLIGHT_DURATION).SetCurveEasing(yBombMovementCurve).OnComplete(bomb.OnPlaced);

        // Aims the next bomb at the player's present position, shifted by up to 4 units along X
        // and Z.
        bombPoint = TargetPosition + new Vector3(Rng.Range(-BOMB_SCATTER, BOMB_SCATTER), 0, Rng.Range(-BOMB_SCATTER, BOMB_SCATTER));
        // With three shots the count goes 2, 1, 0 and the third throw ends the burst. The boss
        // then runs after the player for what is left of the attack state's cooldown.
        if (--shotsAmount <= 0)
        {
            animatorRef.SetBool(ANIMATOR_SHOOTING_HASH, false);
            ChasePlayer();
        }

        AudioController.PlaySound(AudioController.AudioClips.shoot2, THROW_VOLUME);
    }
}
