namespace Tarvolen;

/// <summary>A named effect: its template and the pool of its instances.</summary>
public sealed class Particle
{
    public const int DEFAULT_READY_COUNT = 4;

    private bool isInitialized;

    public Particle(string particleName, Template? particlePrefab)
    {
        ParticleName = particleName;
        ParticlePrefab = particlePrefab;
        CheckName();
        CheckPrefab();
    }

    public string ParticleName { get; }

    public Template? ParticlePrefab { get; }

    /// <summary>Whether the template carries a <see cref="ParticleBehaviour"/>.</summary>
    public bool SpecialBehaviour { get; private set; }

    public Pool? ParticlePool { get; private set; }

    /// <summary>How many instances are made with the pool, as many as play keeps showing at once, so that none is made in play.</summary>
    public int ReadyCount { get; init; } = DEFAULT_READY_COUNT;

    public void Init()
    {
        if (!CheckName() || !CheckPrefab() || isInitialized)
            return;

        ParticlePool = new Pool(ParticlePrefab!, $"Particle_{ParticleName}");
        ParticlePool.CreatePoolObjects(ReadyCount);
        isInitialized = true;
        SpecialBehaviour = ParticlePrefab!.Prototype.Get<ParticleBehaviour>() is not null;
        if (ParticlePrefab.Prototype.Get<ParticleSystem>() is null)
            Log.Error($"[Particles]: Particle ({ParticleName}) prefab doesn't contain a ParticleSystem component!");
    }

    public ParticleCase? Play(float delay = 0) => ParticlesController.PlayParticle(this, delay);

    public void Destroy()
    {
        isInitialized = false;
        ParticlePool.Destroy();
        ParticlePool = null;
    }

    private bool CheckName() => Check(!string.IsNullOrEmpty(ParticleName), "Particle name can't be empty!");

    private bool CheckPrefab() => Check(ParticlePrefab is not null, $"Prefab isn't linked for {ParticleName} particle");

    private static bool Check(bool holds, string error)
    {
        if (!holds)
            Log.Error($"[Particles]: {error}");
        return holds;
    }
}
