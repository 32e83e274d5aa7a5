/*
 * Tests pooled particle effects, the growing ring and the fractured explosion by running game time
 * forward and looking at the objects they leave. The constructor puts the effects on one services
 * entity and initialises its controller, which registers the names that the static calls use.
 * Destroying that entity takes the effects and their pools with it.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class ParticlesTests : ServiceHarness
{
    private readonly Entity services;

    public ParticlesTests()
    {
        services = new Entity("services");
        Effects.AddTo(services);
        services.Require<ParticlesController>().Init();
    }

    [Fact]
    public void EveryEffectEndsAndIsReusedIncludingAnEndlessOneThatWasGivenADuration()
    {
        foreach (Particle particle in services.Require<ParticlesController>().particles)
        {
            int ends = 0;
            // The explicit duration of 1 s is what makes an endless effect stop, and the callback
            // must then run exactly once.
            ParticleSystem system = particle.Play()!.SetDuration(1).SetTarget(services.Transform, Vector3.One).SetOnDisabled(() => ends++).ParticleSystem!;
            Step(3);
            Assert.True(system.IsAlive, particle.ParticleName);

            StepUntil(() => !system.Entity.IsActive, longestSeconds: 5);
            Assert.Equal(1, ends);
            // The system has to leave its target before it is pooled, or it would share the
            // target's fate. Playing again then returns the same instance.
            Assert.Null(system.Transform.Parent);
            Assert.Same(system, particle.Play()!.ParticleSystem);
        }
    }

    [Fact]
    public void ADelayedEffectWaitsAndDiesWithItsController()
    {
        ParticleSystem soon = ParticlesController.PlayParticle("Upgrade", 0.5f)!.ParticleSystem!, never = ParticlesController.PlayParticle("Upgrade", 2)!.ParticleSystem!;
        StepSeconds(0.4f);
        Assert.False(soon.IsAlive);
        StepSeconds(0.2f);
        Assert.True(soon.IsAlive);

        services.Destroy();
        // This runs past the 2 s delay, so a delayed start that outlived the controller would show
        // up here.
        StepSeconds(2);
        Assert.False(never.Exists() || ParticlesController.HasParticle("Upgrade") || PoolManager.HasPool("Particle_Upgrade"));
    }

    [Fact]
    public void UnknownAndRepeatedNamesAreLoggedAndRefused()
    {
        Assert.Null(ParticlesController.PlayParticle(7));
        // A refused name returns -1 instead of a hash, and the effect registered first stays in
        // place.
        Assert.Equal(-1, ParticlesController.RegisterParticle("Upgrade", new Template("other", () => new Entity("other"))));

        ExpectError("Particle with hash 7 is missing!");
        ExpectError("Particle with name Upgrade already register!");
    }

    [Fact]
    public void ARingGrowsToItsSizeAndGoesBackToItsPool()
    {
        RingEffectController.SpawnEffect(Vector3.One, 4.1f, 1, Ease.Type.Linear);
        // The pool has rings made ahead; one of them shows.
        Transform ring = Assert.Single(Scenes.FindAll<MeshRenderer>(), renderer => renderer.IsActiveAndEnabled).Transform;
        StepSeconds(0.5f);
        // Linear growth to 4.1 over 1 s gives about 2.05 at the halfway point.
        Assert.InRange(ring.LocalScale.X, 2, 2.2f);

        StepSeconds(0.6f);
        Assert.False(ring.Entity.IsActive);
    }

    [Fact]
    public void FragmentsFlyApartAndRestoringPutsThemBackForGood()
    {
        var explosion = new FracturedExplosion { solidObject = new Entity("solid"), fracturedObject = new Entity("pieces"), force = 300, scaleDuration = 1 };
        Transform piece = new Entity("piece", explosion.fracturedObject.Transform).Add(new RigidBody { UseGravity = false }).Transform;
        piece.LocalPosition = Vector3.UnitX;
        bool finished = false;
        explosion.Init();
        explosion.Explode(() => finished = true);
        StepSeconds(0.5f);
        Assert.InRange(piece.Position.X, 3, 4);

        // Restoring halfway through the explosion also cancels it: after another second the piece
        // has not moved or shrunk again and the callback has not run.
        explosion.Restore();
        StepSeconds(1);
        Assert.Equal((Vector3.UnitX, Vector3.One, false), (piece.Position, piece.LocalScale, finished));
        Assert.True(explosion.solidObject.IsActive && !piece.Entity.IsActiveInHierarchy);
    }
}
