using Tarvolen.UI.Particle;

namespace Tarvolen;

/// <summary>Emits UI particles from a point, a circle or a rectangle on a screen, steadily or in bursts.</summary>
public sealed class UIParticleSystem : UIParticleEmitter
{
    private const float HEADROOM = 1.2f;

    private readonly List<BurstData> burstsData = [];
    private RuntimeGenericPool<UIParticle>? particlesPool;

    /// <summary>Fills the pool with as many particles as can be alive at once.</summary>
    public void Init()
    {
        if (particlesPool is not null)
            return;

        float longestLife = settings.lifetime.Max;
        int capacity = (int)MathF.Ceiling(Math.Max(settings.emissionPerSecond, 0) * longestLife * HEADROOM);
        foreach (UIParticleSettings.BurstSettings burst in settings.bursts)
        {
            // A burst fires once a frame at most, however short its interval.
            float generations = longestLife / MathF.Max(burst.interval, Clock.PHYSICS_STEP);
            capacity += burst.count * (burst.loopsCount >= 0 && generations > burst.loopsCount ? burst.loopsCount : (int)MathF.Ceiling(generations));
            burstsData.Add(new BurstData(burst));
        }

        Log.Info(capacity.ToString());
        particlesPool = new RuntimeGenericPool<UIParticle>(settings.uiParticlePrefab, Math.Max(capacity, 1), Transform);
        LastSpawnTime = Clock.Time + settings.startDelay;
    }

    public override void SpawnParticle(float timeSpend)
    {
        Init();
        Vector2 offset = settings.shape switch
        {
            UIParticleSettings.Shape.Circle => Rng.InsideUnitCircle * settings.circleRadius,
            UIParticleSettings.Shape.Rect => new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * settings.rectSize,
            _ => Vector2.Zero,
        };
        Launch(particlesPool!.GetComponent(), timeSpend, offset, Vector2.UnitY);
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        if (!settings.playOnAwake)
            return;

        (IsPlaying, DisableWhenReady) = (true, false);
        LastSpawnTime = Clock.Time + settings.startDelay;
    }

    protected override void Emit()
    {
        base.Emit();
        foreach (BurstData burst in burstsData)
        {
            // A burst that has run its course also ends the ones listed after it.
            if (!burst.IsActive)
                break;

            float overdue = Clock.Time - burst.TimeToSpawn;
            if (overdue < 0)
                continue;

            for (int i = 0; i < burst.BurstSettings.count; i++)
                SpawnParticle(overdue);
            burst.MarkFired();
        }
    }
}
