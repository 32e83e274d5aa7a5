using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>
/// What every enemy shares: statistics, health, movement, the tests its state machine asks, reaction to hits, and death.
/// A kind adds its attack; the state machine on the same entity makes the decisions.
/// </summary>
public abstract class BaseEnemyBehavior : Component, IHealth, INavMeshAgent
{
    public const float ANIMATOR_HIT_COOLDOWN = 0.08f;

    public static readonly int ANIMATOR_SPEED_HASH = Animator.Hash("Movement Speed");
    public static readonly int ANIMATOR_AIM_HASH = Animator.Hash("Aim");

    protected static readonly int ANIMATOR_RUN_HASH = Animator.Hash("Running");
    protected static readonly int ANIMATOR_ATTACK_HASH = Animator.Hash("Attack");

    private const int SIGHT_MASK = 328;
    private const float SIGHT_HEIGHT = 1;
    private const float CHASING_VISION_RANGE = 9999;
    private const float KNOCK_BACK = 0.15f;
    private const float KNOCK_BACK_DECAY = 0.8f;
    private const float KNOCK_BACK_RECOVERY_DELAY = 0.5f;
    private const float HIT_SHINE_INTERVAL = 0.11f;
    private const float HIT_SHINE_DURATION = 0.32f;
    private const float HIT_TEXT_INTERVAL = 0.18f;
    private const float DEATH_FORCE_HEIGHT = 15;
    private const float RAGDOLL_DURATION = 2;

    private static readonly Color HIT_OVERLAY_COLOR = new(0.6f, 0.6f, 0.6f);
    private static readonly int ANIMATOR_HIT_HASH = Animator.Hash("Hit");
    private static readonly int ANIMATOR_HIT_INDEX_HASH = Animator.Hash("Hit Index");
    private static readonly int SHADER_HIT_SHINE_COLOR_HASH = ShaderProperty.Id("_EmissionColor");
    private static readonly int MASK_PERCENT_HASH = ShaderProperty.Id("_MaskPercent");

    internal EnemyType type;
    internal EnemyTier tier;
    internal Animator animatorRef = null!;
    internal HealthbarBehaviour healthbarBehaviour = null!;
    internal EnemyAnimationCallback enemyAnimationCallback = null!;
    internal MeshRenderer meshRenderer = null!;
    internal Collider? baseHitCollider;
    internal EliteCase eliteCase = new();
    internal List<WeaponRigBehavior> weapons = [];
    internal Transform? rightHandBone;
    internal Transform? leftHandBone;
    internal float deathExplosionForce = 7000;
    internal float deathExplosionRadius = 100;

    protected bool isDead = true;
    protected NavAgent navMeshAgent = null!;
    protected CharacterBehaviour characterBehaviour = null!;
    protected TweenCase? ragdollCase;

    private readonly PropertyBlock hitShinePropertyBlock = new();
    private readonly RagdollBehavior ragdoll = new();
    private CapsuleCollider enemyCollider = null!;
    private RigidBody enemyRigidbody = null!;
    private EnemyData enemyData = null!;
    private List<DropData> dropData = [];
    private TweenCase? hitShineTweenCase;
    private float currentHealth;
    private float hitOffsetMult = 1;
    private float lastFlotingTextTime;
    private float lastDamagedTime;
    private float lastHitShineTime;
    private float hitAnimationTime;
    private Vector3 lastProjectilePosition;

    public delegate void OnEnemyDiedDelegate(BaseEnemyBehavior enemy);

    public static event OnEnemyDiedDelegate? OnDiedEvent;

    public event SimpleCallback? OnTakenDamage;

    public event SimpleCallback? OnReloadFinished;

    public event SimpleCallback? OnAttackFinished;

    public EnemyType EnemyType => type;

    public EnemyTier Tier => tier;

    public EnemyStats Stats => enemyData.Stats;

    public Animator AnimatorRef => animatorRef;

    public NavAgent NavMeshAgent => navMeshAgent;

    public Transform? RightHandBone => rightHandBone;

    public Transform? LeftHandBone => leftHandBone;

    public IStateMachine StateMachine { get; private set; } = null!;

    public bool CanPursue { get; set; }

    public bool CanMove { get; set; }

    public bool IsAttacking { get; set; }

    public bool IsWalking { get; set; }

    /// <summary>Also true before <see cref="Init"/>.</summary>
    public bool IsDead => isDead;

    public bool HasTakenDamage { get; private set; }

    public float RunningSpeed { get; private set; }

    public float WalkingSpeed => RunningSpeed / 2;

    public float VisionRange { get; private set; }

    public Vector3[] PatrollingPoints { get; private set; } = [];

    public virtual float CurrentHealth => currentHealth;

    public virtual float MaxHealth => Stats.Hp * (tier == EnemyTier.Elite ? Stats.EliteHealthMult : 1);

    public Transform Target => characterBehaviour.Transform;

    public Vector3 TargetPosition => Target.Position;

    public float DistanceToTarget => Vector3.Distance(Position, TargetPosition);

    public bool IsTargetInVisionRange => DistanceToTarget <= VisionRange;

    public bool IsTargetInAttackRange => DistanceToTarget <= Stats.AttackDistance;

    public bool IsTargetInFleeRange => DistanceToTarget <= Stats.FleeDistance;

    public bool IsVisible => meshRenderer.IsVisible;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public void SetEnemyData(EnemyData enemyData, bool isElite)
    {
        eliteCase.Validate();
        if (isElite)
        {
            tier = EnemyTier.Elite;
            eliteCase.SetElite();
        }
        else if (tier != EnemyTier.Boss)
        {
            tier = EnemyTier.Regular;
            eliteCase.SetRegular();
        }

        this.enemyData = enemyData;
        VisionRange = Stats.VisionRange;
    }

    public void SetPatrollingPoints(Vector3[] points) => PatrollingPoints = points;

    public void ResetDrop() => dropData = [];

    public void AddDrop(DropData drop) => dropData.Add(drop);

    /// <summary>Brings the enemy to life.</summary>
    public virtual void Init()
    {
        characterBehaviour = CharacterBehaviour.GetBehaviour()!;
        hitOffsetMult = 1;
        Transform.LocalScale = Vector3.One;
        MakeBodyKinematic();
        enemyCollider.IsTrigger = true;
        animatorRef.Entity.SetActive(true);

        currentHealth = MaxHealth;
        int level = LevelController.CurrentLevelData.EnemiesLevel;
        healthbarBehaviour.Init(Transform, this, showAlways: true, healthbarBehaviour.HealthbarOffset, level, isSpecial: tier == EnemyTier.Elite);
        isDead = false;

        NavMeshController.InvokeOrSubscribe(this);
        LevelController.OnPlayerDiedEvent += OnRoomDone;
        LevelController.OnPlayerExitLevelEvent += OnRoomDone;

        EnableHitCollider(true);
        HasTakenDamage = false;
        StateMachine.StartMachine();
        EnableWeaponRigs(true);
    }

    public virtual void OnNavMeshUpdated()
    {
        navMeshAgent.Enabled = true;
        navMeshAgent.StoppingDistance = Stats.PreferedDistanceToPlayer;
        navMeshAgent.Speed = Stats.MoveSpeed;
        navMeshAgent.AngularSpeed = Stats.AngularSpeed;
    }

    /// <summary>Runs when the player dies or leaves the room.</summary>
    public virtual void OnRoomDone()
    {
        LevelController.OnPlayerDiedEvent -= OnRoomDone;
        LevelController.OnPlayerExitLevelEvent -= OnRoomDone;
        ragdollCase.KillActive();
    }

    public virtual void Unload()
    {
        healthbarBehaviour.Destroy();
        if (navMeshAgent.IsActiveAndEnabled)
            navMeshAgent.IsStopped = true;
    }

    /// <summary>Starts the attack's animation, whose events do the rest through <see cref="OnAnimatorCallback"/>.</summary>
    public abstract void Attack();

    public abstract void OnAnimatorCallback(EnemyCallbackType enemyCallbackType);

    public void InvokeOnAttackFinished() => OnAttackFinished?.Invoke();

    public void InvokeOnReloadFinished() => OnReloadFinished?.Invoke();

    public int GetCurrentDamage() => (int)(Stats.Damage.Random() * (tier == EnemyTier.Elite ? Stats.EliteDamageMult : 1));

    public void StartChasing() => VisionRange = CHASING_VISION_RANGE;

    public bool IsTargetInSight()
    {
        Vector3 from = Position.SetY(SIGHT_HEIGHT);
        Vector3 direction = (TargetPosition.SetY(SIGHT_HEIGHT) - from).Normalized();
        return Physics.Raycast(from, direction, Stats.AttackDistance, SIGHT_MASK, out RayHit hit) && hit.Collider.Entity == Target.Entity;
    }

    public void MoveToPoint(Vector3 point)
    {
        if (!navMeshAgent.Exists())
            return;

        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(point);
    }

    public void StopMoving()
    {
        if (navMeshAgent is not { IsActiveAndEnabled: true, IsOnMesh: true })
            return;

        navMeshAgent.IsStopped = true;

        // Only the moving states write the speed, so without this an attacking enemy would run on the spot.
        animatorRef.SetFloat(ANIMATOR_SPEED_HASH, 0);
    }

    /// <summary>Turns part of the way towards the player; a higher <paramref name="sharpness"/> gets there sooner.</summary>
    public void TurnTowardsTarget(float sharpness) =>
        Rotation = Rotations.Lerp(Rotation, Rotations.Look(TargetPosition - Position), Clock.DeltaTime * sharpness);

    public void SetAnimMovementMultiplier(float speedMultiplier) => AnimateMovement(RunningSpeed, speedMultiplier);

    /// <summary>Plays the run at the share of <paramref name="fullSpeed"/> that the enemy is really making.</summary>
    public void AnimateMovement(float fullSpeed, float multiplier = 1) =>
        animatorRef.SetFloat(ANIMATOR_SPEED_HASH, fullSpeed > 0 ? navMeshAgent.Velocity.Length() / fullSpeed * multiplier : 0);

    public virtual void TakeDamage(float damage, Vector3 projectilePosition, Vector3 projectileDirection)
    {
        if (isDead || damage <= 0)
            return;

        currentHealth = Math.Clamp(currentHealth - damage, 0, MaxHealth);
        healthbarBehaviour.OnHealthChanged();
        lastProjectilePosition = projectilePosition - projectileDirection;
        if (currentHealth <= 0)
            OnDeath();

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
        hitShinePropertyBlock.SetFloat(MASK_PERCENT_HASH, percent);
        meshRenderer.SetPropertyBlock(hitShinePropertyBlock);
    }

    public void EnableRagdoll(float force, Vector3 point) => ragdoll.ActivateWithForce(point, force, deathExplosionRadius);

    protected override void OnCreate()
    {
        navMeshAgent = Entity.Require<NavAgent>();
        enemyCollider = Entity.Require<CapsuleCollider>();
        enemyRigidbody = Entity.Require<RigidBody>();
        ragdoll.Init(Transform);
        enemyAnimationCallback.Init(this);

        navMeshAgent.Enabled = false;
        RunningSpeed = navMeshAgent.Speed;
        EnableHitCollider(true);
        StateMachine = Entity.Require<IStateMachine>();
        foreach (WeaponRigBehavior weapon in weapons)
            weapon.Init(this);
    }

    protected override void OnPhysicsStep()
    {
        if (hitOffsetMult < 1 && Clock.RealTime - lastDamagedTime > KNOCK_BACK_RECOVERY_DELAY)
            hitOffsetMult += Clock.PHYSICS_STEP;
    }

    protected override void OnDestroy()
    {
        // Leaving through the pause page raises neither of the level's events, which would then hold this enemy for good.
        OnRoomDone();
        if (healthbarBehaviour.HealthBarTransform.Exists())
            healthbarBehaviour.HealthBarTransform.Entity.Destroy();
    }

    protected virtual void OnDeath()
    {
        isDead = true;
        navMeshAgent.Enabled = false;
        healthbarBehaviour.DisableBar();
        enemyCollider.IsTrigger = false;
        animatorRef.Enabled = false;

        MakeBodyKinematic();
        Vector3 forcePoint = Position + (Transform.Forward * 0.5f).SetY(DEATH_FORCE_HEIGHT) + Transform.Right * Rng.Range(-0.5f, 0.5f);
        enemyRigidbody.AddExplosionForce(deathExplosionForce, forcePoint, deathExplosionRadius);
        EnableHitCollider(false);
        ActivateRagdollOnDeath();

        DropResources();
        AudioController.PlaySound(AudioController.AudioClips.enemyScreems.GetRandomItem());
        ReportDeath();

        HasTakenDamage = false;
        StateMachine.StopMachine();
    }

    protected void ActivateRagdollOnDeath()
    {
        EnableWeaponRigs(false);
        EnableRagdoll(deathExplosionForce, lastProjectilePosition);
        ragdollCase = Tween.DelayedCall(RAGDOLL_DURATION, ragdoll.Disable);
    }

    protected void DropResources()
    {
        if (!LevelController.IsGameplayActive)
            return;

        foreach (DropData drop in dropData)
            Drop.SpawnAndThrow(drop, Position);
        if (Rng.Value <= ActiveRoom.LevelData.HealSpawnPercent)
            Drop.SpawnAndThrow(new DropData { DropType = DropableItemType.Heal, Amount = Stats.HpForPlayer.Random() }, Position);
    }

    protected void ReportDeath()
    {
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
        hitAnimationTime = Clock.Time + ANIMATOR_HIT_COOLDOWN;
    }

    protected void FollowWithHealthbarDuringPlay()
    {
        if (LevelController.IsGameplayActive)
            healthbarBehaviour.FollowUpdate();
    }

    private void HitEffect()
    {
        if (Clock.RealTime - lastHitShineTime < HIT_SHINE_INTERVAL)
            return;

        lastHitShineTime = Clock.RealTime;
        hitShineTweenCase.KillActive();
        hitShinePropertyBlock.SetColor(SHADER_HIT_SHINE_COLOR_HASH, HIT_OVERLAY_COLOR);
        meshRenderer.SetPropertyBlock(hitShinePropertyBlock);
        hitShineTweenCase = meshRenderer.DOPropertyBlockColor(SHADER_HIT_SHINE_COLOR_HASH, hitShinePropertyBlock, Color.Black, HIT_SHINE_DURATION);
    }

    private void ShowHitText(float damage)
    {
        if (Clock.RealTime - lastFlotingTextTime < HIT_TEXT_INTERVAL)
            return;

        lastFlotingTextTime = Clock.RealTime;
        var offset = new Vector3(Rng.Range(-0.3f, 0.3f), Stats.HitTextOffsetY, Rng.Range(-0.1f, 0.1f));
        Vector3 position = Position + Transform.Forward * Stats.HitTextOffsetForward + offset;
        FloatingTextController.SpawnFloatingText("Hit", $"-{damage:F0}", position, Quaternion.Identity, 1, Color.White);
    }

    private void MakeBodyKinematic()
    {
        enemyRigidbody.IsKinematic = true;
        enemyRigidbody.UseGravity = false;
    }

    private void EnableHitCollider(bool isEnabled)
    {
        if (baseHitCollider.Exists())
            baseHitCollider.Enabled = isEnabled;
    }

    private void EnableWeaponRigs(bool isEnabled)
    {
        foreach (WeaponRigBehavior weapon in weapons)
            weapon.Enabled = isEnabled;
    }
}
