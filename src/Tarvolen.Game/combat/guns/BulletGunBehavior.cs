namespace Tarvolen.Varnholt;

/// <summary>What the four kinds of gun share: a pool of bullets, the line of fire and the recoil.</summary>
public abstract class BulletGunBehavior : BaseGunBehavior
{
    protected const float RECOIL_DISTANCE = 0.15f;
    protected const float HEAVY_SHOT_VOLUME = 0.8f;

    private const float SIGHT_DISTANCE = 300;
    private const float WIDEST_FIRING_ANGLE = 40;
    private const float LONG_BARREL_SETBACK = 1.5f;

    // The most that a fight has in the air at once, a shotgun's spread of pellets among them, made with the gun.
    private const int BULLETS_IN_FLIGHT = 8;

    internal ParticleSystem shootParticleSystem = null!;

    /// <summary>The layers that the line of fire can hit.</summary>
    internal int targetLayers;

    private Pool? bulletPool;
    private DuoFloat bulletSpeed = null!;
    private TweenCase? shootTweenCase;

    protected virtual string PoolPrefix => "";

    protected virtual Vector3 Facing => Transform.Forward;

    protected BaseEnemyBehavior Target => characterBehaviour.ClosestEnemyBehaviour!;

    /// <summary>The level way from the muzzle to the target.</summary>
    protected Vector3 ShootDirection => (Target.Transform.Position - shootPoint.Position) with { Y = 0 };

    protected bool IsFacingTarget => Maths.Angle(ShootDirection, Facing) < WIDEST_FIRING_ANGLE;

    public override void Init(CharacterBehaviour characterBehaviour, WeaponData data)
    {
        base.Init(characterBehaviour, data);
        Template bullet = data.GetCurrentUpgrade().BulletPrefab;
        bulletPool = new Pool(bullet, PoolPrefix + bullet.Name);
        bulletPool.CreatePoolObjects(BULLETS_IN_FLIGHT);
        RecalculateDamage();
    }

    public override void RecalculateDamage()
    {
        WeaponUpgrade upgrade = weapon.GetCurrentUpgrade();
        SetDamage(upgrade.Damage);
        bulletSpeed = upgrade.BulletSpeed;
    }

    public override void Reload() => bulletPool?.ReturnToPoolEverything();

    public override void OnGunUnloaded()
    {
        if (bulletPool is not null)
            PoolManager.DestroyPool(bulletPool);
        bulletPool = null;
    }

    public override void PlaceGun(BaseCharacterGraphics characterGraphics)
    {
        Transform.SetParent(HolderOn(characterGraphics));
        Transform.ResetLocal();
    }

    protected abstract Transform HolderOn(BaseCharacterGraphics graphics);

    protected override void OnDestroy() => OnGunUnloaded();

    /// <summary>The first thing in the line of fire from a point, if there is anything.</summary>
    protected Collider? FirstInLine(Vector3 origin) =>
        Physics.Raycast(origin, ShootDirection, SIGHT_DISTANCE, targetLayers, out RayHit hit) ? hit.Collider : null;

    /// <summary>The same from behind the muzzle, which still finds an enemy that stands on the muzzle of a long gun.</summary>
    protected Collider? FirstInLineFromBehind()
    {
        Vector3 direction = ShootDirection.Normalized();
        if (!Physics.Raycast(shootPoint.Position - direction * LONG_BARREL_SETBACK, direction, SIGHT_DISTANCE, targetLayers, out RayHit hit))
            return null;

        // The ray can start behind the character, and what stands at its back is not in the way.
        bool isAtBack = hit.Collider.Entity != Target.Entity && Vector3.Dot(hit.Point - characterBehaviour.Transform.Position, direction) < 0;
        return isAtBack ? FirstInLine(Transform.Position) : hit.Collider;
    }

    protected static bool IsEnemy(Collider? collider) => collider?.Entity.Layer == PhysicsHelper.LAYER_ENEMY;

    protected int RollBulletCount() => weapon.GetCurrentUpgrade().BulletsPerShot.Random();

    protected float RollDamage() => Damage.Random() * characterBehaviour.Stats.BulletDamageMultiplier;

    protected float RollSpeed() => bulletSpeed.Random();

    /// <summary>A bullet at the muzzle, turned <paramref name="yaw"/> degrees from the character's facing.</summary>
    protected T SpawnBullet<T>(float yaw = 0) where T : PlayerBulletBehavior =>
        SpawnBullet<T>(characterBehaviour.Transform.Rotation * Rotations.Euler(0, yaw, 0));

    protected T SpawnBullet<T>(Quaternion rotation) where T : PlayerBulletBehavior
    {
        Entity bullet = bulletPool!.GetPooledObject()!;
        bullet.Transform.SetPositionAndRotation(shootPoint.Position, rotation);
        return bullet.Require<T>();
    }

    protected void Recoil(Transform part, float distance, float kickDuration, float returnDuration)
    {
        shootTweenCase.KillActive();
        shootTweenCase = part.DOLocalMoveZ(-distance, kickDuration).OnComplete(() => shootTweenCase = part.DOLocalMoveZ(0, returnDuration));
    }
}
