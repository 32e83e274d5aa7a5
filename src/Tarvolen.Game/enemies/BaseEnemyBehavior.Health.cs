/*
 * Takes an enemy from its first hit to its death. TakeDamage lowers the health, calls OnDeath when
 * none is left, and then gives the feedback: a push, a shine, a number and an event. OnDeath shuts
 * down the living parts, hands the body to the ragdoll, drops the loot, reports the kill and stops
 * the state machine. Init in the other half of the class must have run first, because isDead
 * starts true and blocks hits until then.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

// Hits, death and loot.
public abstract partial class BaseEnemyBehavior
{
    public const float ANIMATOR_HIT_COOLDOWN = 0.08f;

    internal static readonly AskedName HIT_TEXT = new(NameRegistry.FloatingText, "Hit", PlayScenes.GAME);

    private const float KNOCK_BACK = 0.15f;
    private const float KNOCK_BACK_DECAY = 0.8f;
    private const float KNOCK_BACK_RECOVERY_DELAY = 0.5f;
    private const float HIT_SHINE_INTERVAL = 0.11f;
    private const float HIT_TEXT_INTERVAL = 0.18f;
    private const float DEATH_FORCE_HEIGHT = 15;
    private const float DEATH_FORCE_OFFSET = 0.5f;
    private const float RAGDOLL_DURATION = 2;

    private static readonly Color HIT_OVERLAY_COLOR = new(0.6f, 0.6f, 0.6f);
    private static readonly int ANIMATOR_HIT_HASH = Animator.Hash("Hit");
    private static readonly int ANIMATOR_HIT_INDEX_HASH = Animator.Hash("Hit Index");
    private static readonly int MASK_PERCENT_HASH = ShaderProperty.Id("_MaskPercent");

    internal float deathExplosionForce = 7000;
    internal float deathExplosionRadius = 100;

    protected bool isDead = true;
    protected TweenCase? ragdollCase;

    private readonly HitShine hitShine = new(HIT_OVERLAY_COLOR);
    private readonly RagdollBehavior ragdoll = new();
    private List<DropData> dropData = [];
    /// <summary>
    /// Kept between 0 and MaxHealth; Init fills it.
    /// </summary>
    private float currentHealth;
    /// <summary>
    /// Scales the next push: each hit lowers it, and OnPhysicsStep lets it recover.
    /// </summary>
    private float hitOffsetMult = 1;
    private float lastFlotingTextTime;
    private float lastDamagedTime;
    private float lastHitShineTime;
    /// <summary>
    /// The Clock.Time at which the flinch cooldown ends, not the time at which the flinch began.
    /// </summary>
    private float hitAnimationTime;
    private Vector3 lastProjectilePosition;

    public delegate void OnEnemyDiedDelegate(BaseEnemyBehavior enemy);

    public static event OnEnemyDiedDelegate? OnDiedEvent;

    public event SimpleCallback? OnTakenDamage;

    /// <summary>Also true before <see cref="Init"/>.</summary>
    public bool IsDead => isDead;

    public bool HasTakenDamage { get; private set; }

    public virtual float CurrentHealth => currentHealth;

    /// <summary>
    /// Depends on the tier and the statistics, so SetEnemyData must come before Init, which copies
    /// this into the current health.
    /// </summary>
    public virtual float MaxHealth => Stats.Hp * (tier == EnemyTier.Elite ? Stats.EliteHealthMult : 1);

    public void ResetDrop() => dropData = [];

    public void AddDrop(DropData drop) => dropData.Add(drop);

    public virtual void TakeDamage(float damage, Vector3 projectilePosition, Vector3 projectileDirection)
    {
        if (isDead || damage <= 0)
            return;

        currentHealth = Math.Clamp(currentHealth - damage, 0, MaxHealth);
        healthbarBehaviour.OnHealthChanged();
        // A point one direction vector behind the impact. It must be set before OnDeath, which
        // passes it to the ragdoll as the point of the force.
        lastProjectilePosition = projectilePosition - projectileDirection;
        if (currentHealth <= 0)
            OnDeath();

        // Pushes straight away from the player, whatever the projectile's direction. Quick hits
        // push less and less: 0.15, then 0.12, then 0.096. The killing hit gets here too, so it
        // also shows its number and raises the event.
        Position += (Position - TargetPosition).Normalized() * KNOCK_BACK * hitOffsetMult;
        hitOffsetMult *= KNOCK_BACK_DECAY;
        HitEffect();
        ShowHitText(damage);

        lastDamagedTime = Clock.RealTime;
        OnTakenDamage?.Invoke();
        HasTakenDamage = true;
    }

    public void SetMaskPercent(float percent)
    {
        // Uses the hit shine's own property block, so the mask and the shine write to one set of
        // properties.
        hitShine.Properties.SetFloat(MASK_PERCENT_HASH, percent);
        meshRenderer.SetPropertyBlock(hitShine.Properties);
    }

    public void EnableRagdoll(float force, Vector3 point) => ragdoll.ActivateWithForce(point, force, deathExplosionRadius);

    protected override void OnPhysicsStep()
    {
        // Waits half a second after the last hit, then regains 1 per second of physics steps: from
        // 0.8, about 0.2 seconds. The last step may pass 1 slightly.
        if (hitOffsetMult < 1 && Clock.RealTime - lastDamagedTime > KNOCK_BACK_RECOVERY_DELAY)
            hitOffsetMult += Clock.PHYSICS_STEP;
    }

    protected virtual void OnDeath()
    {
        // Set first, so a hit caused by anything below returns early from TakeDamage and can't
        // start a second death.
        isDead = true;
        navMeshAgent.Enabled = false;
        healthbarBehaviour.DisableBar();
        enemyCollider.IsTrigger = false;
        animatorRef.Enabled = false;

        MakeBodyKinematic();
        Vector3 aside = Transform.Right * Rng.Range(-DEATH_FORCE_OFFSET, DEATH_FORCE_OFFSET);
        // Half a unit ahead, at a height offset of 15, and up to half a unit to either side, so
        // that deaths vary.
        Vector3 forcePoint = Position + (Transform.Forward * DEATH_FORCE_OFFSET).SetY(DEATH_FORCE_HEIGHT) + aside;
        enemyRigidbody.AddExplosionForce(deathExplosionForce, forcePoint, deathExplosionRadius);
        EnableHitCollider(false);
        ActivateRagdollOnDeath();

        DropResources();
        AudioController.PlaySound(AudioController.AudioClips.enemyScreems.GetRandomItem());
        ReportDeath();

        HasTakenDamage = false;
        // Comes last: an AbstractStateMachine ends its current state here, after the loot and the
        // report, and its IsPlaying test then prevents another state from starting in that frame.
        StateMachine.StopMachine();
    }

    protected void ActivateRagdollOnDeath()
    {
        EnableWeaponRigs(false);
        EnableRagdoll(deathExplosionForce, lastProjectilePosition);
        // The delayed call is kept so that OnRoomDone can cancel it if the room ends within the
        // two seconds.
        ragdollCase = Tween.DelayedCall(RAGDOLL_DURATION, ragdoll.Disable);
    }

    protected void DropResources()
    {
        // Covers the healing drop below as well as the listed drops.
        if (!LevelController.IsGameplayActive)
            return;

        foreach (DropData drop in dropData)
            Drop.SpawnAndThrow(drop, Position);
        // Compared as a fraction, so 0.25 means about one death in four. This drop comes on top of
        // the listed ones.
        if (Rng.Value <= ActiveRoom.LevelData.HealSpawnPercent)
            Drop.SpawnAndThrow(new DropData { DropType = DropableItemType.Heal, Amount = Stats.HpForPlayer.Random() }, Position);
    }

    protected void ReportDeath()
    {
        // The level controller is told before the event's subscribers. The event is static, so one
        // subscription hears of every enemy's death.
        LevelController.OnEnemyKilled(this);
        OnDiedEvent?.Invoke(this);
    }

    /// <summary>Plays one of the two hit reactions, unless one has only just begun.</summary>
    protected void Flinch()
    {
        if (Clock.Time > hitAnimationTime)
            HitAnimation(Rng.Range(0, 2));
    }

    protected void HitAnimation(int animationIndex)
    {
        animatorRef.SetTrigger(ANIMATOR_HIT_HASH);
        animatorRef.SetInt(ANIMATOR_HIT_INDEX_HASH, animationIndex);
        // A reaction at 10.00 holds off Flinch until after 10.08; direct calls to this method
        // aren't held off.
        hitAnimationTime = Clock.Time + ANIMATOR_HIT_COOLDOWN;
    }

    private void HitEffect()
    {
        // Hits closer together than the interval share one shine.
        if (Clock.RealTime - lastHitShineTime < HIT_SHINE_INTERVAL)
            return;

        lastHitShineTime = Clock.RealTime;
        hitShine.Play(meshRenderer);
    }

    private void ShowHitText(float damage)
    {
        // Hits inside the interval still cost health but show no number, and their damage isn't
        // added to the next one.
        if (Clock.RealTime - lastFlotingTextTime < HIT_TEXT_INTERVAL)
            return;

        lastFlotingTextTime = Clock.RealTime;
        DamageNumber.Show(HIT_TEXT, damage, Position + Transform.Forward * Stats.HitTextOffsetForward + Vector3.UnitY * Stats.HitTextOffsetY);
    }
}
