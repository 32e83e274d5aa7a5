/*
 * Wraps a ParticleSystem from its activation until it is taken back. The constructor starts the
 * system, or holds it stopped for a delayed start, and the chained setters then adjust it. Nothing
 * here watches the clock: ParticlesController polls IsForceDisabledRequired and calls OnDisable
 * once the system is no longer alive. A case built without a system logs an error, and its
 * placement setters then do nothing.
 */
namespace Tarvolen;

/// <summary>One playing of an effect. Its setters chain.</summary>
public sealed class ParticleCase
{
    private const float NO_LIMIT = -1;

    /// <summary>
    /// A point on Clock.Time, not a length; NO_LIMIT means that no time limit applies.
    /// </summary>
    private float disableTime = NO_LIMIT;

    public ParticleCase(ParticleSystem? particleSystem, bool isDelayed, bool resetParent)
    {
        if (!particleSystem.Exists())
        {
            Log.Error("ParticleCase constructor error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.");
            return;
        }

        ParticleSystem = particleSystem;
        ResetParent = resetParent;
        if (isDelayed)
            particleSystem.Stop();
        else
            particleSystem.Play();

        SpecialBehavior = particleSystem.Entity.Get<ParticleBehaviour>();
        SpecialBehavior?.OnParticleActivated();
    }

    public event SimpleCallback? Disabled;

    public ParticleSystem? ParticleSystem { get; }

    public ParticleBehaviour? SpecialBehavior { get; }

    /// <summary>Whether the effect is taken off its parent when it ends, as pooled ones are.</summary>
    public bool ResetParent { get; }

    public bool IsForceStopped { get; set; }

    public ParticleCase SetPosition(Vector3 position)
    {
        ParticleSystem?.Transform.Position = position;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        ParticleSystem?.Transform.LocalScale = scale;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        ParticleSystem?.Transform.LocalRotation = rotation;
        return this;
    }

    public ParticleCase SetDuration(float duration)
    {
        // Called at time 10 with a duration of 2, this gives 12, and the first sweep after 12
        // stops the system.
        disableTime = Clock.Time + duration;
        return this;
    }

    public ParticleCase SetTarget(Transform target, Vector3 localPosition)
    {
        // The parent is set first, because the local position is meant relative to the new target.
        ParticleSystem?.Transform.SetParent(target);
        ParticleSystem?.Transform.LocalPosition = localPosition;
        return this;
    }

    public ParticleCase SetOnDisabled(SimpleCallback? onDisabled)
    {
        // Plain assignment replaces the handlers subscribed so far, and null clears them.
        Disabled = onDisabled;
        return this;
    }

    public bool IsForceDisabledRequired() => IsForceStopped || (disableTime != NO_LIMIT && Clock.Time > disableTime);

    /// <summary>Ends the effect and hands its object back to the pool.</summary>
    public void OnDisable()
    {
        if (ParticleSystem.Exists())
        {
            Release(ParticleSystem, ParticleStop.KeepEmitted);
            ParticleSystem.Entity.SetActive(false);
        }

        if (SpecialBehavior.Exists())
            SpecialBehavior.OnParticleDisabled();
        Disabled?.Invoke();
    }

    /// <summary>
    /// Stops the system and raises Disabled at once but leaves the entity active; for a case the
    /// controller tracks, a later sweep switches it off through OnDisable when the system is no
    /// longer alive.
    /// </summary>
    public void ForceDisable(ParticleStop stopBehavior = ParticleStop.KeepEmitted)
    {
        IsForceStopped = true;
        if (ParticleSystem.Exists())
            Release(ParticleSystem, stopBehavior);
        Disabled?.Invoke();
    }

    /// <summary>Applies an action to the main system, then to each one under it.</summary>
    public void ApplyToParticles(Action<ParticleSystem> action) => ParticleSystem?.Entity.GetAllInChildren<ParticleSystem>().ForEach(action);

    private void Release(ParticleSystem system, ParticleStop stopBehavior)
    {
        // A pooled system would otherwise stay under the target that SetTarget gave it; one played
        // in place keeps its parent.
        if (ResetParent)
            system.Transform.SetParent(null);
        system.Stop(stopBehavior);
    }
}
