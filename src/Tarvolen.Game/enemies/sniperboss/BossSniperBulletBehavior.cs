namespace Tarvolen.Varnholt;

/// <summary>The sniper boss's bullet, which flies from point to point of the laser's path and touches only the player.</summary>
public sealed class BossSniperBulletBehavior : EnemyBulletBehavior
{
    private static readonly int PARTICLE_WALL_HIT_HASH = MinigunBulletBehavior.PARTICLE_WALL_HIT.Hash;

    private List<Vector3> hitPoints = [];
    private int nextHitPointId;

    public Vector3 NextHitPoint => hitPoints[nextHitPointId];

    public void InitBullet(float damage, float speed, float selfDestroyDistance, IEnumerable<Vector3> hitPoints)
    {
        Init(damage, speed, selfDestroyDistance);
        this.hitPoints = [.. hitPoints];
        nextHitPointId = 0;
        if (this.hitPoints.Count == 0)
            SelfDestroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerAt(other) is not { } player)
            return;

        player.TakeDamage(damage);
        SelfDestroy();
    }

    protected override void OnPhysicsStep()
    {
        // A path that ends at the player ends just short of them, so the bullet stays on its last point for one step's contacts.
        if (nextHitPointId == hitPoints.Count)
        {
            SelfDestroy();
            return;
        }

        float step = Speed * Clock.PHYSICS_STEP;
        Vector3 toPoint = NextHitPoint - Transform.Position;
        if (step <= toPoint.Length())
        {
            Transform.Position += toPoint.Normalized() * step;
            return;
        }

        Transform.Position = NextHitPoint;
        nextHitPointId++;
        PlayHere(PARTICLE_WALL_HIT_HASH);
        if (nextHitPointId < hitPoints.Count)
            Transform.LookAt(NextHitPoint);
    }
}
