namespace Tarvolen.Varnholt;

/// <summary>A trigger sphere that elects the closest live enemy inside it and tells its owner when that changes.</summary>
public sealed class EnemyDetector : Component
{
    /// <summary>Seconds between elections while enemies only move about; it keeps the aim from flitting between them.</summary>
    internal float checkDelay = 1;

    private IEnemyDetector enemyDetector = null!;
    private float nextClosestCheckTime;

    public SphereCollider DetectorCollider { get; private set; } = null!;

    /// <summary>The enemies inside the sphere, in order of entry.</summary>
    public List<BaseEnemyBehavior> DetectedEnemies { get; } = [];

    public BaseEnemyBehavior? ClosestEnemy { get; private set; }

    public float DetectorRadius => DetectorCollider.Radius;

    public void Init(IEnemyDetector enemyDetector)
    {
        this.enemyDetector = enemyDetector;
        DetectorCollider = Entity.Require<SphereCollider>();
        DetectedEnemies.Clear();
    }

    public void SetRadius(float radius) => DetectorCollider.Radius = radius;

    /// <summary>Forgets every enemy without telling the owner.</summary>
    public void Reload()
    {
        DetectedEnemies.Clear();
        ClosestEnemy = null;
    }

    public void ClearZombiesList()
    {
        DetectedEnemies.Clear();
        UpdateClosestEnemy();
    }

    /// <summary>For an enemy that shows up inside the range without entering it.</summary>
    public void TryAddClosestEnemy(BaseEnemyBehavior enemy)
    {
        if (DetectedEnemies.Contains(enemy))
            UpdateClosestEnemy();
        else if (Vector3.Distance(enemy.Transform.Position, Transform.Position) <= DetectorRadius)
            AddEnemy(enemy);
    }

    public void RemoveEnemy(BaseEnemyBehavior enemy)
    {
        if (DetectedEnemies.Remove(enemy))
            UpdateClosestEnemy();
    }

    public void OnEnemyDied(BaseEnemyBehavior enemy) => RemoveEnemy(enemy);

    // Not in Init: the menu's hero never activates its detector, which then gets no OnDestroy to unsubscribe in.
    protected override void OnCreate() => BaseEnemyBehavior.OnDiedEvent += OnEnemyDied;

    protected override void OnTriggerEnter(Collider other)
    {
        if (EnemyOf(other) is { } enemy && !DetectedEnemies.Contains(enemy))
            AddEnemy(enemy);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (EnemyOf(other) is { } enemy)
            RemoveEnemy(enemy);
    }

    protected override void OnFrame()
    {
        if (DetectedEnemies.Count < 2 || Clock.Time <= nextClosestCheckTime)
            return;

        nextClosestCheckTime = Clock.Time + checkDelay;
        UpdateClosestEnemy();
    }

    protected override void OnDestroy() => BaseEnemyBehavior.OnDiedEvent -= OnEnemyDied;

    private static BaseEnemyBehavior? EnemyOf(Collider collider) =>
        collider.Entity.Tag == PhysicsHelper.TAG_ENEMY ? collider.Entity.Get<BaseEnemyBehavior>() : null;

    private void AddEnemy(BaseEnemyBehavior enemy)
    {
        DetectedEnemies.Add(enemy);
        UpdateClosestEnemy();
    }

    private void UpdateClosestEnemy()
    {
        BaseEnemyBehavior? closest = null;
        float closestDistance = float.MaxValue;
        foreach (BaseEnemyBehavior enemy in DetectedEnemies)
        {
            if (!enemy.Exists() || enemy.IsDead)
                continue;

            float distance = Vector3.DistanceSquared(enemy.Transform.Position, Transform.Position);
            if (distance < closestDistance)
                (closest, closestDistance) = (enemy, distance);
        }

        if (closest != (ClosestEnemy.Exists() ? ClosestEnemy : null))
            enemyDetector.OnCloseEnemyChanged(closest);
        ClosestEnemy = closest;
    }
}
