/*
 * Keeps a registry of effects by name hash and a list of the cases now playing. Each way to play
 * ends in ActivateParticle, which wraps the system in a ParticleCase and either lists it as active
 * or parks it behind a delayed call. A routine started by Init sweeps the active list every few
 * frames and ends the cases whose systems are no longer alive. The registry and both lists are
 * static, so playing needs no instance, but the sweep needs one whose Init has run. OnDestroy
 * empties all three.
 */
namespace Tarvolen;

/// <summary>Plays the scene's particle effects by name from their pools, and takes them back when they have died away.</summary>
public sealed class ParticlesController : Component
{
    private const int SWEEP_INTERVAL = 7;
    private const int NOT_REGISTERED = -1;

    private static readonly Dictionary<int, Particle> registerParticles = [];
    private static readonly List<ParticleCase> activeParticles = [];
    /// <summary>
    /// Calls still waiting for their delay, kept so that OnDestroy can cancel them.
    /// </summary>
    private static readonly List<TweenCase> delayedParticles = [];

    internal Particle[] particles = [];

    public void Init()
    {
        foreach (Particle particle in particles)
            RegisterParticle(particle);
        StartRoutine(SweepRegularly());
    }

    /// <summary>The hash that the effect is played by, or -1 when it was refused.</summary>
    public static int RegisterParticle(Particle particle)
    {
        if (string.IsNullOrEmpty(particle.ParticleName))
            return Refuse("Particle can't be initialized with empty name!");
        if (particle.ParticlePrefab is null)
            return Refuse("Particle can't be initialized without linked prefab!");

        int hash = StringHash.Of(particle.ParticleName);
        // TryAdd keeps the first effect under a hash and comes before Init, so a refused duplicate
        // builds no pool here.
        if (!registerParticles.TryAdd(hash, particle))
            return Refuse($"Particle with name {particle.ParticleName} already register!");

        particle.Init();
        return hash;
    }

    public static int RegisterParticle(string particleName, Template? particlePrefab) => RegisterParticle(new Particle(particleName, particlePrefab));

    public static bool HasParticle(string particleName) => HasParticle(StringHash.Of(particleName));

    public static bool HasParticle(int particleHash) => registerParticles.ContainsKey(particleHash);

    public static ParticleCase? PlayParticle(int particleHash, float delay = 0) =>
        registerParticles.TryGetValue(particleHash, out Particle? particle)
            ? ActivateParticle(particle, delay)
            : Fail($"[Particles System]: Particle with hash {particleHash} is missing!");

    public static ParticleCase? PlayParticle(string particleName, float delay = 0) =>
        registerParticles.TryGetValue(StringHash.Of(particleName), out Particle? particle)
            ? ActivateParticle(particle, delay)
            : Fail($"[Particles System]: Particle with type {particleName} is missing!");

    public static ParticleCase? PlayParticle(Particle? particle, float delay = 0) =>
        particle is not null
            ? ActivateParticle(particle, delay)
            : Fail("PlayParticle error: 'particle' cannot be null. Please provide a valid Particle instance.");

    /// <summary>Plays a system where it is, with no pool behind it.</summary>
    public static ParticleCase? PlayParticle(ParticleSystem? particleSystem, float delay = 0) =>
        particleSystem.Exists()
            ? ActivateParticle(particleSystem, delay, resetParent: false)
            : Fail("PlayParticle error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.");

    /// <summary>
    /// Gives null when Init could make no pool, for want of a name or a prefab, or when the pool
    /// yields no ParticleSystem.
    /// </summary>
    public static ParticleCase? ActivateParticle(Particle particle, float delay)
    {
        // An effect need not be registered to be played, so it may have no pool yet.
        if (particle.ParticlePool is null)
            particle.Init();
        return particle.ParticlePool?.GetPooledComponent<ParticleSystem>() is { } system ? ActivateParticle(system, delay, resetParent: true) : null;
    }

    public static ParticleCase ActivateParticle(ParticleSystem particleSystem, float delay, bool resetParent)
    {
        particleSystem.Entity.SetActive(true);
        var particleCase = new ParticleCase(particleSystem, delay > 0, resetParent);
        // A delayed case stays out of the active list: its system is stopped, and a sweep could
        // take it for one that has finished.
        if (delay > 0)
            PlayLater(particleSystem, particleCase, delay);
        else
            activeParticles.Add(particleCase);
        return particleCase;
    }

    protected override void OnDestroy()
    {
        // Pending calls are cancelled first, or they would later play a system and add its case to
        // the emptied list.
        delayedParticles.ForEach(call => call.KillActive());
        delayedParticles.Clear();
        activeParticles.Clear();
        foreach (Particle particle in registerParticles.Values)
            particle.Destroy();
        registerParticles.Clear();
    }

    private static void PlayLater(ParticleSystem particleSystem, ParticleCase particleCase, float delay)
    {
        // Declared before the call because the lambda has to remove its own tween from the list.
        // It captures the variable, not the value, so it sees the tween assigned below by the time
        // the delay is over.
        TweenCase call = null!;
        call = Tween.DelayedCall(delay, () =>
        {
            particleSystem.Play();
            activeParticles.Add(particleCase);
            delayedParticles.Remove(call);
        })!;
        delayedParticles.Add(call);
    }

    private static IEnumerator<Wait> SweepRegularly()
    {
        while (true)
        {
            // Seven frames pass between sweeps, so the end of an effect can be noticed some frames
            // late.
            for (int frame = 0; frame < SWEEP_INTERVAL; frame++)
                yield return Wait.NextFrame;
            Sweep();
        }
    }

    private static void Sweep()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited. Cases added by a
        // handler during the sweep land at the end and wait for the next one.
        for (int i = activeParticles.Count - 1; i >= 0; i--)
        {
            ParticleCase particleCase = activeParticles[i];
            // The system was destroyed from outside, so its case is dropped without OnDisable and
            // Disabled is not raised here.
            if (!particleCase.ParticleSystem.Exists())
            {
                activeParticles.RemoveAt(i);
                continue;
            }

            // Stopping does not end the case by itself. While the system still counts as alive the
            // case stays listed, and a later sweep takes it back.
            if (particleCase.IsForceDisabledRequired())
                particleCase.ParticleSystem.Stop();
            if (particleCase.ParticleSystem.IsAlive)
                continue;

            // Removed before OnDisable runs, so a handler that throws cannot leave the case in the
            // list to be ended again.
            activeParticles.RemoveAt(i);
            Log.Guard(static finished => finished.OnDisable(), particleCase);
        }
    }

    private static int Refuse(string reason)
    {
        Log.Error($"[Particle Controller]: {reason}");
        return NOT_REGISTERED;
    }

    private static ParticleCase? Fail(string error)
    {
        Log.Error(error);
        return null;
    }
}
