namespace Tarvolen;

/// <summary>Clears an effect's trails when it ends, so that its next playing starts clean.</summary>
public sealed class TrailParticleBehaviour : ParticleBehaviour
{
    internal TrailRenderer[] trails = [];

    public override void OnParticleActivated() { }

    public override void OnParticleDisabled()
    {
        foreach (TrailRenderer trail in trails)
            trail.Clear();
    }
}
