namespace Tarvolen.Varnholt;

/// <summary>A straight bullet that hurts the player, stops at obstacles and passes through enemies.</summary>
public class EnemyBulletBehavior : Component
{
    public const float UNLIMITED_RANGE = -1;

    private static readonly int PARTICLE_HIT_HASH = ShotgunBulletBehavior.PARTICLE_HIT.Hash;
    private static readonly int PARTICLE_WALL_HIT_HASH = ShotgunBulletBehavior.PARTICLE_WALL_HIT.Hash;

    protected float damage;

    private float selfDestroyDistance;
    private float distanceTraveled;

    public float Speed { get; private set; }

    public virtual void Init(float damage, float speed, float selfDestroyDistance)
    {
        this.damage = damage;
        Speed = speed;
        this.selfDestroyDistance = selfDestroyDistance;
        distanceTraveled = 0;
        Entity.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerAt(other) is { } player)
        {
            if (player.TakeDamage(damage))
                PlayHere(PARTICLE_HIT_HASH);
            SelfDestroy();
        }
        else if (other.Entity.Layer == PhysicsHelper.LAYER_OBSTACLE)
        {
            SelfDestroy();
            PlayHere(PARTICLE_WALL_HIT_HASH);
        }
    }

    /// <summary>The player whose collider this is, if it is theirs.</summary>
    internal static CharacterBehaviour? PlayerAt(Collider collider) =>
        collider.Entity.Layer == PhysicsHelper.LAYER_PLAYER ? collider.Entity.Get<CharacterBehaviour>() : null;

    protected override void OnPhysicsStep()
    {
        float step = Speed * Clock.PHYSICS_STEP;
        Transform.Position += Transform.Forward * step;
        if (selfDestroyDistance == UNLIMITED_RANGE)
            return;

        distanceTraveled += step;
        if (distanceTraveled >= selfDestroyDistance)
            SelfDestroy();
    }

    protected void PlayHere(int particleHash) => ParticlesController.PlayParticle(particleHash)?.SetPosition(Transform.Position);

    protected void SelfDestroy()
    {
        // Destruction waits for the end of the frame, and a long frame has more physics steps to come.
        Entity.SetActive(false);
        Entity.Destroy();
    }
}
