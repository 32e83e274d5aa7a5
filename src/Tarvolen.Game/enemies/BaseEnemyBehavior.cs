/*
 * Prepares an enemy, answers its state machine's questions and carries out its moves. OnCreate
 * finds the components and leaves the navigation agent off. SetEnemyData must then supply the
 * statistics before Init fills the health, subscribes to the level's events and starts the state
 * machine; OnNavMeshUpdated turns the agent on. From there states read the range and sight tests
 * and call the movement methods, while animation events reach the kind's own attack code.
 * OnRoomDone undoes the subscriptions, and OnDestroy repeats it for enemies that go earlier.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>
/// What every enemy shares: statistics, movement and the tests its state machine asks; hits and death have a file beside this one.
/// A kind adds its attack; the state machine on the same entity makes the decisions.
/// </summary>
public abstract partial class BaseEnemyBehavior : Component, IHealth, INavMeshAgent
{
    public static readonly int ANIMATOR_SPEED_HASH = Animator.Hash("Movement Speed");
    public static readonly int ANIMATOR_AIM_HASH = Animator.Hash("Aim");

    protected static readonly int ANIMATOR_RUN_HASH = Animator.Hash("Running");
    protected static readonly int ANIMATOR_ATTACK_HASH = Animator.Hash("Attack");

    private const float SIGHT_HEIGHT = 1;
    /// <summary>
    /// Stands in for no limit, so the vision test passes at ordinary room distances.
    /// </summary>
    private const float CHASING_VISION_RANGE = 9999;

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

    protected NavAgent navMeshAgent = null!;
    /// <summary>
    /// Set by Init, not OnCreate, so Target and all the distance tests work only after Init.
    /// </summary>
    protected CharacterBehaviour characterBehaviour = null!;

    private CapsuleCollider enemyCollider = null!;
    private RigidBody enemyRigidbody = null!;
    private EnemyData enemyData = null!;

    public event SimpleCallback? OnReloadFinished;

    public event SimpleCallback? OnAttackFinished;

    public EnemyType EnemyType => type;

    public EnemyTier Tier => tier;

    /// <summary>
    /// Reads through enemyData, so nothing that uses statistics may run before SetEnemyData.
    /// </summary>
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

    /// <summary>
    /// The agent's authored speed, taken in OnCreate; Stats.MoveSpeed goes to the agent and doesn't
    /// change this.
    /// </summary>
    public float RunningSpeed { get; private set; }

    public float WalkingSpeed => RunningSpeed / 2;

    public float VisionRange { get; private set; }

    public Vector3[] PatrollingPoints { get; private set; } = [];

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

    /// <summary>
    /// Call it before Init, which reads the tier and statistics for health and the health bar. A
    /// boss that isn't elite keeps its tier and gets neither look from eliteCase. The vision range
    /// is reset too, which ends the effect of StartChasing.
    /// </summary>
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

    /// <summary>Brings the enemy to life.</summary>
    public virtual void Init()
    {
        characterBehaviour = CharacterBehaviour.GetBehaviour()!;
        hitOffsetMult = 1;
        Transform.LocalScale = Vector3.One;
        MakeBodyKinematic();
        enemyCollider.IsTrigger = true;
        animatorRef.Entity.SetActive(true);

        // The health must be filled before the bar is set up, because the bar receives this enemy
        // as its source of health.
        currentHealth = MaxHealth;
        int level = LevelController.CurrentLevelData.EnemiesLevel;
        healthbarBehaviour.Init(Transform, this, showAlways: true, healthbarBehaviour.HealthbarOffset, level, isSpecial: tier == EnemyTier.Elite);
        isDead = false;

        // The agent may have to wait for the navigation mesh, so its settings are made in
        // OnNavMeshUpdated and not here.
        NavMeshController.InvokeOrSubscribe(this);
        // Both events get the same handler, and OnRoomDone removes it from both, whichever one
        // fired.
        LevelController.OnPlayerDiedEvent += OnRoomDone;
        LevelController.OnPlayerExitLevelEvent += OnRoomDone;

        EnableHitCollider(true);
        HasTakenDamage = false;
        // Started once health, isDead and the events are in place, because starting may run the
        // first state's OnStart at once.
        StateMachine.StartMachine();
        EnableWeaponRigs(true);
    }

    public virtual void OnNavMeshUpdated()
    {
        // Overwrites the agent's authored speed, which OnCreate has already saved in RunningSpeed.
        navMeshAgent.Enabled = true;
        navMeshAgent.StoppingDistance = Stats.PreferedDistanceToPlayer;
        navMeshAgent.Speed = Stats.MoveSpeed;
        navMeshAgent.AngularSpeed = Stats.AngularSpeed;
    }

    /// <summary>Runs when the player dies or leaves the room.</summary>
    public virtual void OnRoomDone()
    {
        // Removing a handler that isn't subscribed does nothing, so this can run twice, as it does
        // when OnDestroy follows a finished room.
        LevelController.OnPlayerDiedEvent -= OnRoomDone;
        LevelController.OnPlayerExitLevelEvent -= OnRoomDone;
        // Cancels the pending ragdoll.Disable call, so it doesn't run on an enemy whose room is
        // over.
        ragdollCase.KillActive();
    }

    public virtual void Unload()
    {
        healthbarBehaviour.Destroy();
        // The agent is stopped only while active; it is off before the mesh is ready and after
        // death.
        if (navMeshAgent.IsActiveAndEnabled)
            navMeshAgent.IsStopped = true;
    }

    /// <summary>Starts the attack's animation, whose events do the rest through <see cref="OnAnimatorCallback"/>.</summary>
    public abstract void Attack();

    public abstract void OnAnimatorCallback(EnemyCallbackType enemyCallbackType);

    public void InvokeOnAttackFinished() => OnAttackFinished?.Invoke();

    public void InvokeOnReloadFinished() => OnReloadFinished?.Invoke();

    /// <summary>
    /// Draws anew on each call, so an attack that needs one figure should ask once. The cast drops
    /// the fraction: 15.75 deals 15.
    /// </summary>
    public int GetCurrentDamage() => (int)(Stats.Damage.Random() * (tier == EnemyTier.Elite ? Stats.EliteDamageMult : 1));

    /// <summary>
    /// Lasts until SetEnemyData sets the range again.
    /// </summary>
    public void StartChasing() => VisionRange = CHASING_VISION_RANGE;

    public bool IsTargetInSight()
    {
        // Both ends are put at the same height, so the ray runs level and differences in the
        // ground don't tilt it.
        Vector3 from = Position.SetY(SIGHT_HEIGHT);
        Vector3 direction = (TargetPosition.SetY(SIGHT_HEIGHT) - from).Normalized();
        int layers = Layers.Mask(PhysicsHelper.LAYER_PLAYER, PhysicsHelper.LAYER_OBSTACLE, PhysicsHelper.LAYER_GROUND);
        // The first thing hit must be the player: an obstacle at 3 units hides a player at 5. The
        // ray is only as long as the attack distance, so a player farther off counts as unseen.
        return Physics.Raycast(from, direction, Stats.AttackDistance, layers, out RayHit hit) && hit.Collider.Entity == Target.Entity;
    }

    public void MoveToPoint(Vector3 point)
    {
        if (!navMeshAgent.Exists())
            return;

        // StopMoving leaves the agent stopped, so a new destination alone wouldn't set it going.
        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(point);
    }

    public void StopMoving()
    {
        // A dead enemy's agent is disabled, and one off the mesh can't be stopped, so both are
        // left alone.
        if (navMeshAgent is not { IsActiveAndEnabled: true, IsOnMesh: true })
            return;

        navMeshAgent.IsStopped = true;

        // Only the moving states write the speed, so without this an attacking enemy would run on the spot.
        animatorRef.SetFloat(ANIMATOR_SPEED_HASH, 0);
    }

    /// <summary>Turns part of the way towards the player; a higher <paramref name="sharpness"/> gets there sooner.</summary>
    public void TurnTowardsTarget(float sharpness) =>
        Rotation = Rotations.Lerp(Rotation, Rotations.Look(TargetPosition - Position), Clock.DeltaTime * sharpness);

    /// <summary>
    /// Measured against RunningSpeed: an agent moving at half of it, with a multiplier of 1, writes
    /// 0.5.
    /// </summary>
    public void SetAnimMovementMultiplier(float speedMultiplier) => AnimateMovement(RunningSpeed, speedMultiplier);

    /// <summary>Plays the run at the share of <paramref name="fullSpeed"/> that the enemy is really making.</summary>
    public void AnimateMovement(float fullSpeed, float multiplier = 1) =>
        animatorRef.SetFloat(ANIMATOR_SPEED_HASH, fullSpeed > 0 ? navMeshAgent.Velocity.Length() / fullSpeed * multiplier : 0);

    protected override void OnCreate()
    {
        navMeshAgent = Entity.Require<NavAgent>();
        enemyCollider = Entity.Require<CapsuleCollider>();
        enemyRigidbody = Entity.Require<RigidBody>();
        ragdoll.Init(Transform);
        enemyAnimationCallback.Init(this);

        // Stays off until OnNavMeshUpdated, so the agent doesn't act before there is a mesh.
        navMeshAgent.Enabled = false;
        // Must be read here, before OnNavMeshUpdated writes Stats.MoveSpeed over it.
        RunningSpeed = navMeshAgent.Speed;
        EnableHitCollider(true);
        // Only found here; Init starts it, once the enemy has its statistics.
        StateMachine = Entity.Require<IStateMachine>();
        foreach (WeaponRigBehavior weapon in weapons)
            weapon.Init(this);
    }

    protected override void OnDestroy()
    {
        // Leaving through the pause page raises neither of the level's events, which would then hold this enemy for good.
        OnRoomDone();
        // The bar's transform may already be gone, so it is checked before its entity is
        // destroyed.
        if (healthbarBehaviour.HealthBarTransform.Exists())
            healthbarBehaviour.HealthBarTransform.Entity.Destroy();
    }

    protected void FollowWithHealthbarDuringPlay()
    {
        // Outside active gameplay the bar is left where it is.
        if (LevelController.IsGameplayActive)
            healthbarBehaviour.FollowUpdate();
    }

    /// <summary>
    /// Used at both ends of a life: Init leaves movement to the agent, and OnDeath keeps the main
    /// body from falling while the ragdoll takes over.
    /// </summary>
    private void MakeBodyKinematic()
    {
        enemyRigidbody.IsKinematic = true;
        enemyRigidbody.UseGravity = false;
    }

    private void EnableHitCollider(bool isEnabled)
    {
        // The collider is optional, and an enemy without one skips this.
        if (baseHitCollider.Exists())
            baseHitCollider.Enabled = isEnabled;
    }

    /// <summary>
    /// Turned off before the ragdoll starts, and on again by Init.
    /// </summary>
    private void EnableWeaponRigs(bool isEnabled)
    {
        foreach (WeaponRigBehavior weapon in weapons)
            weapon.Enabled = isEnabled;
    }
}
