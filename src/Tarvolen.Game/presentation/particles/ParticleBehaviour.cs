namespace Tarvolen;

/// <summary>A hook on an effect's template that hears each playing begin and end.</summary>
public abstract class ParticleBehaviour : Component
{
    public abstract void OnParticleActivated();

    public abstract void OnParticleDisabled();
}
