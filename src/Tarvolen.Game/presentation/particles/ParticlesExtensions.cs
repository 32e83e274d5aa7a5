namespace Tarvolen;

/// <summary>Plays a particle system through the controller.</summary>
public static class ParticlesExtensions
{
    public static ParticleCase? PlayCase(this ParticleSystem particleSystem, float delay = 0) => ParticlesController.PlayParticle(particleSystem, delay);
}
