using Tarvolen.UI.Particle;

namespace Tarvolen;

/// <summary>Emits UI particles behind a moving element, from a pool that its owner provides.</summary>
public sealed class UIParticleTrail : UIParticleEmitter
{
    internal UIRect targetRect = null!;

    private PoolGeneric<UIParticle> particlePool = null!;

    /// <summary>Its x and y are the direction in which particles leave, before their random turn.</summary>
    public Vector3 NormalizedVelocity { get; set; }

    public Vector2 AnchoredPos { get => targetRect.AnchoredPosition; set => targetRect.AnchoredPosition = value; }

    public void SetPool(PoolGeneric<UIParticle> pool) => particlePool = pool;

    public void Init()
    {
        DisableWhenReady = false;
        LastSpawnTime = Clock.Time;
    }

    public override void SpawnParticle(float timeSpend)
    {
        if (particlePool.GetPooledComponent() is { } particle)
            Launch(particle, timeSpend, AnchoredPos, NormalizedVelocity.AsVector2());
    }

    protected override void OnCreate() => LastSpawnTime = Clock.Time;
}
