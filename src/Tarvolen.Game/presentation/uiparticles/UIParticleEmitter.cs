using Tarvolen.UI.Particle;

namespace Tarvolen;

/// <summary>What a UI particle system and a trail share: they advance their live particles and emit new ones at an even rate.</summary>
public abstract class UIParticleEmitter : Component
{
    internal UIParticleSettings settings = null!;

    private readonly List<UIParticle> particles = [];

    public bool IsPlaying { get; set; }

    /// <summary>Deactivates the entity once no particle is left.</summary>
    public bool DisableWhenReady { get; set; }

    public IReadOnlyList<UIParticle> Particles => particles;

    protected float LastSpawnTime { get; set; }

    /// <summary>Adds a particle that was due <paramref name="timeSpend"/> seconds ago.</summary>
    public abstract void SpawnParticle(float timeSpend);

    protected override void OnAfterFrame()
    {
        particles.RemoveAll(static particle => Expire(particle));
        if (particles.Count == 0 && DisableWhenReady)
            Entity.SetActive(false);

        if (IsPlaying)
            Emit();
        else
            LastSpawnTime = Clock.Time;
    }

    protected virtual void Emit()
    {
        if (settings.emissionPerSecond < 1)
            return;

        float spawnRate = 1f / settings.emissionPerSecond, elapsed = Clock.Time - LastSpawnTime;
        while (elapsed >= spawnRate)
        {
            elapsed -= spawnRate;
            SpawnParticle(elapsed);
        }

        LastSpawnTime = Clock.Time - elapsed;
    }

    protected void Launch(UIParticle particle, float timeSpend, Vector2 position, Vector2 direction)
    {
        particle.Init(settings, timeSpend, position, direction);
        particles.Add(particle);
    }

    private static bool Expire(UIParticle particle)
    {
        bool isOver = particle.Tick();
        if (isOver)
            particle.IsActive = false;
        return isOver;
    }
}
