using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>
/// The player's character. This file holds its life cycle and its contacts; movement and aim, health, and the swapping of
/// graphics and guns each have a file beside it.
/// </summary>
public sealed partial class CharacterBehaviour : Component, IEnemyDetector, IHealth, INavMeshAgent
{
    private const int DETECTOR_RESET_STEPS = 2;

    private static CharacterBehaviour characterBehaviour = null!;

    internal NavAgent agent = null!;
    internal EnemyDetector enemyDetector = null!;
    internal AimRingBehavior aimRingBehavior = null!;

    /// <summary>The transform of the current player character.</summary>
    public static Transform PlayerTransform => characterBehaviour.Transform;

    /// <summary>Whether the character takes input and aims.</summary>
    public bool IsActive { get; private set; }

    public bool IsAttackingAllowed { get; private set; } = true;

    public EnemyDetector EnemyDetector => enemyDetector;

    /// <summary>The current player character; between scenes it does not exist.</summary>
    public static CharacterBehaviour GetBehaviour() => characterBehaviour;

    public static BaseEnemyBehavior? GetClosestEnemy() => characterBehaviour.enemyDetector.ClosestEnemy;

    public static void DisableNavmeshAgent() => characterBehaviour.DisableAgent();

    /// <summary>Call <see cref="SetStats"/> before this, and <see cref="SetGraphics"/> and <see cref="SetGun"/> after it.</summary>
    public void Init()
    {
        characterBehaviour = this;
        IsActive = false;
        Enabled = false;

        playerTarget = new Entity("[TARGET]").Transform;
        playerTarget.Position = Transform.Position;
        enemyDetector.Init(this);

        CurrentHealth = MaxHealth;
        healthbarBehaviour.Init(Transform, this, showAlways: true, CharactersController.SelectedCharacter.GetCurrentStage().HealthBarOffset);

        aimRingBehavior.Init(Transform);
        aimRingBehavior.Hide();
        targetRing = new TargetRing(targetRingPrefab);
        IsDead = false;

        IsAttackingAllowed = !GameSettings.GetSettings().UseAttackButton;
        if (!IsAttackingAllowed)
            AttackButtonBehavior.onStatusChanged += OnAttackButtonStatusChanged;
    }

    /// <param name="check">Do nothing when the character is active already.</param>
    public void Activate(bool check = true)
    {
        if (IsDead || (check && IsActive))
            return;

        IsActive = true;
        Enabled = true;
        enemyDetector.Entity.SetActive(true);
        aimRingBehavior.Show();
        Graphics.Activate();
        NavMeshController.InvokeOrSubscribe(this);
    }

    /// <summary>Whether the hero looks for enemies and so fires at them. It looks from <see cref="Activate"/> on, unless told not to.</summary>
    public void SetFiring(bool isFiring) => enemyDetector.Entity.SetActive(isFiring && IsActive);

    public void Disable()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Enabled = false;
        DisableAgent();
        aimRingBehavior.Hide();
        targetRing.Hide();
        Graphics.Disable();
        ClosestEnemyBehaviour = null;
        StopRunning();
    }

    /// <summary>Readies the character for a room or a revival; <see cref="Activate"/> then makes it live.</summary>
    public void Reload(bool resetHealth = true)
    {
        // One who fell on the way out of a room stays down in the next, instead of fighting on with no health.
        if (IsDead && !resetHealth)
            return;

        if (resetHealth)
            CurrentHealth = MaxHealth;

        IsDead = false;
        healthbarBehaviour.EnableBar();
        healthbarBehaviour.RedrawHealth();
        enemyDetector.Reload();
        enemyDetector.Entity.SetActive(false);

        Graphics.DisableRagdoll();
        Graphics.Reload();
        if (Weapon.Exists())
            Weapon.Reload();
        Entity.SetActive(true);
    }

    public void Unload()
    {
        if (Graphics.Exists())
            Graphics.Unload();
        if (playerTarget.Exists())
            playerTarget.Entity.Destroy();
        if (aimRingBehavior.Exists())
            aimRingBehavior.Entity.Destroy();
        if (healthbarBehaviour.Exists())
            healthbarBehaviour.Destroy();
    }

    public void OnLevelLoaded()
    {
        if (Weapon.Exists())
            Weapon.OnLevelLoaded();
    }

    public void ActivateAgent()
    {
        agent.Enabled = true;
        agent.IsStopped = false;
    }

    public void DisableAgent() => agent.Enabled = false;

    public void OnNavMeshUpdated()
    {
        if (agent.IsOnMesh)
            ActivateAgent();
    }

    /// <summary>Shrinks the detector for a moment, so that every enemy in range enters it again.</summary>
    public void ResetDetector()
    {
        float radius = enemyDetector.DetectorRadius;
        enemyDetector.SetRadius(0);
        Tween.NextFrame(() => enemyDetector.SetRadius(radius), DETECTOR_RESET_STEPS, unscaledTime: true, UpdateMethod.FixedUpdate);
    }

    public void TryAddClosestEnemy(BaseEnemyBehavior enemy) => enemyDetector.TryAddClosestEnemy(enemy);

    public void OnAttackButtonStatusChanged(bool isPressed) => IsAttackingAllowed = isPressed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PhysicsHelper.TAG_CHEST)
            other.Entity.Require<AbstractChestBehavior>().ChestApproached();
        else
            TryPick(other.Entity);
    }

    protected override void OnTriggerStay(Collider other) => TryPick(other.Entity);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PhysicsHelper.TAG_CHEST)
            other.Entity.Require<AbstractChestBehavior>().ChestLeft();
    }

    protected override void OnCreate() => DisableAgent();

    protected override void OnFrame()
    {
        if (Weapon.Exists())
            Weapon.UpdateHandRig();
        if (!IsActive)
            return;

        UpdateMovement();
        UpdateAim();
        if (healthbarBehaviour.Exists())
            healthbarBehaviour.FollowUpdate();
        aimRingBehavior.UpdatePosition();
    }

    protected override void OnPhysicsStep()
    {
        Graphics.CustomFixedUpdate();
        if (Weapon.Exists())
            Weapon.GunUpdate();
    }

    protected override void OnDestroy()
    {
        healthbarBehaviour.Destroy();
        aimRingBehavior.OnPlayerDestroyed();
        AttackButtonBehavior.onStatusChanged -= OnAttackButtonStatusChanged;
    }

    private void TryPick(Entity touched)
    {
        if (touched.Tag != PhysicsHelper.TAG_ITEM)
            return;

        BaseDropBehavior drop = touched.Require<BaseDropBehavior>();
        if (drop.IsPickable(this) && !drop.IsPicked)
            drop.Pick(moveToPlayer: true);
    }
}
