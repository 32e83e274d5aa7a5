namespace Tarvolen.Varnholt;

/// <summary>A bomb of the bomber boss. Once it has landed it shows its blast area, swells, and explodes; it hurts only the player.</summary>
public sealed class BossBombBehaviour : Component
{
    private const float SPIN_SPEED = 50;
    private const float SWOLLEN_SCALE = 2;

    private static readonly int PARTICLE_HIT_HASH = StringHash.Of("Boss Bomb Hit");
    private static readonly int PARTICLE_EXPLOSION_HASH = StringHash.Of("Boss Bomb Explosion");
    private static readonly int PARTICLE_RADIUS_HASH = StringHash.Of("Boss Bomb Radius");

    private BossBomberBehaviour bossEnemyBehaviour = null!;
    private float duration;
    private float damage;

    public bool IsPlaced { get; private set; }

    public float Radius { get; private set; }

    public void Init(BossBomberBehaviour bossEnemyBehaviour, float duration, float damage, float radius)
    {
        this.bossEnemyBehaviour = bossEnemyBehaviour;
        this.duration = duration;
        this.damage = damage;
        Radius = radius;
        IsPlaced = false;
        Transform.LocalScale = Vector3.One;
        Transform.Rotation = Rotations.AroundAxis(Rng.OnUnitSphere, Rng.Range(0f, 360f));
    }

    public void OnPlaced()
    {
        IsPlaced = true;
        PlayHere(PARTICLE_HIT_HASH);
        PlayHere(PARTICLE_RADIUS_HASH)?.SetDuration(duration);
        Transform.DOScale(SWOLLEN_SCALE, duration).SetEasing(Ease.Type.CubicIn).OnComplete(Explode);
    }

    protected override void OnFrame()
    {
        if (!IsPlaced)
            Transform.Rotate(Vector3.UnitX * SPIN_SPEED * Clock.DeltaTime);
    }

    private ParticleCase? PlayHere(int particleHash) => ParticlesController.PlayParticle(particleHash)?.SetPosition(Transform.Position);

    private void Explode()
    {
        bool playerHitted = false;
        List<Collider> caught = [];
        Physics.OverlapSphere(Transform.Position, Radius, caught, Layers.ALL);
        foreach (Collider collider in caught)
        {
            if (EnemyBulletBehavior.PlayerAt(collider) is not { } player)
                continue;

            player.TakeDamage(damage);
            CombatShake.Light();
            playerHitted = true;
        }

        PlayHere(PARTICLE_EXPLOSION_HASH);
        AudioController.PlaySound(AudioController.AudioClips.explode);
        if (bossEnemyBehaviour.Exists())
            bossEnemyBehaviour.OnBombExploded(this, playerHitted);
        Entity.Destroy();
    }
}
