using Tarvolen.UI.Particle;

namespace Tarvolen;

/// <summary>How far one burst of a <see cref="UIParticleSystem"/> has got.</summary>
public sealed class BurstData(UIParticleSettings.BurstSettings burstSettings)
{
    private int counter;

    public UIParticleSettings.BurstSettings BurstSettings => burstSettings;

    public bool IsActive => burstSettings.loopsCount < 0 || counter < burstSettings.loopsCount;

    /// <summary>The game time at which it fires next.</summary>
    public float TimeToSpawn { get; private set; } = Clock.Time + burstSettings.delay;

    public void MarkFired()
    {
        counter++;
        TimeToSpawn += burstSettings.interval;
    }
}
