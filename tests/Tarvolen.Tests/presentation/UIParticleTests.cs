/*
 * Tests UI particles at three levels: a single particle's motion, the systems and trails that emit
 * from a pool, and the sparks animation. Tests adjust one settings object before creating the
 * emitter, then advance time and read particle positions, counts and child counts. The defaults of
 * 2 s lifetime and 100 units per second make the expected distances easy to work out.
 */
using Tarvolen.Content;
using Tarvolen.UI.Particle;

namespace Tarvolen.Tests;

public sealed class UIParticleTests : ServiceHarness
{
    private static readonly Template particle = new("Particle", () =>
    {
        Image image = Ui.Box("Particle").Entity.Add<Image>();
        return image.Entity.Add(new UIParticle { image = image }).Entity;
    });

    private readonly UIParticleSettings settings = new() { uiParticlePrefab = particle, playOnAwake = true, lifetime = new(2), speed = new(100) };

    [Fact]
    public void SteadyEmissionStaysEvenInLongFramesAndWithinItsPool()
    {
        (settings.emissionPerSecond, settings.lifetime) = (32, new(0.625f));
        UIParticleSystem system = CreateSystem();
        // At 32 per second and 0.625 s of life about 20 particles are alive together, so 24 must
        // suffice without growing.
        Assert.Equal(24, system.Transform.ChildCount);

        GameLoop.Step(0.1f);
        // Births are 0.03125 s apart even inside one long frame. After 0.1 s the ages are 0.06875,
        // 0.0375 and 0.00625 s, which times 100 gives these heights.
        Assert.Equal([6.9f, 3.8f, 0.6f], system.Particles.Select(live => MathF.Round(live.AnchoredPosition.Y + 0.01f, 1)));
        StepSeconds(3);
        Assert.Equal(24, system.Transform.ChildCount);

        (system.IsPlaying, system.DisableWhenReady) = (false, true);
        // The last particle lives 0.625 s, so after 0.7 s none remain and the system may disable
        // itself.
        StepSeconds(0.7f);
        Assert.False(system.Entity.IsActive);
    }

    [Theory]
    [InlineData(-1, 4 + 40)]
    [InlineData(2, 2 + 10)]
    [InlineData(0, 0)]
    public void ABurstThatHasEndedAlsoEndsThoseAfterIt(int firstLoops, int born)
    {
        settings.bursts = [new() { count = 1, loopsCount = firstLoops, interval = 0.5f }, new() { count = 10, loopsCount = -1, interval = 0.5f, delay = 0.1f }];
        UIParticleSystem system = CreateSystem();
        StepSeconds(1.8f);
        // In 1.8 s an endless first burst fires 4 times and the second, from 0.1 s on, 4 times 10.
        // With two loops the first ends at 0.5 s, so the second has fired only once. The 2 s
        // lifetime keeps all of them countable.
        Assert.Equal(born, system.Particles.Count);
    }

    [Fact]
    public void AParticleBendsOutwardsFallsShrinksAndFades()
    {
        (settings.spherizeDirection, settings.gravityModifier, settings.startSize) = (1, 60, new(40));
        (settings.scaleCurve, settings.colorOverLifetime) = (Curve.Linear((0, 1), (1, 0)), true);
        settings.colorOverLifetimeGradient = new((0, Color.White), (1, Color.Clear));
        UIParticle centred = particle.Instantiate().Require<UIParticle>(), offset = particle.Instantiate().Require<UIParticle>();
        centred.Init(settings, 0.5f, Vector2.Zero, Vector2.UnitY);
        offset.Init(settings, 0, new Vector2(10, 0), Vector2.UnitY);
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            Assert.False(offset.Tick());
        }

        // This particle is never ticked: Init alone places it 0.5 s along its path. Starting at
        // zero it has no outward direction, so it keeps going up.
        Assert.Equal(new Vector2(0, 50), centred.AnchoredPosition);
        // One second outwards adds 100 to x = 10. Gravity is added before each move, so the fall
        // is 60 * (1 + ... + 60) / 3600 = 30.5. Halfway through life the size of 40 is 20.
        AssertNear(new Vector3(110, -30.5f, 20), new Vector3(offset.AnchoredPosition, offset.Size.X), 0.01f);
        Assert.Equal(0.5f, offset.Color.A, 0.01f);
    }

    [Fact]
    public void ATrailEmitsFromWhereItsTargetIs()
    {
        (settings.emissionPerSecond, settings.speed) = (10, new(0));
        UIRect root = Ui.Box("Trail");
        UIParticleTrail trail = root.Entity.Add(new UIParticleTrail { settings = settings, targetRect = root.AddBox("Target") });
        trail.SetPool(new PoolGeneric<UIParticle>(particle, root));
        // The second spent not playing must not build up particles that burst out later.
        StepSeconds(1);

        (trail.IsPlaying, trail.AnchoredPos) = (true, new Vector2(30, 40));
        StepSeconds(0.25f);
        // At 10 per second, 0.25 s gives two particles, and with speed 0 they stay where they were
        // born.
        Assert.Equal([trail.AnchoredPos, trail.AnchoredPos], trail.Particles.Select(live => live.AnchoredPosition));
    }

    [Fact]
    public void SparksTakeFreeSpotsAndGoBackToTheirPool()
    {
        UIRect root = Ui.Box("Sparks"), spot = root.AddBox("Spot");
        SparksUIAnimation sparks = root.Entity.Add(new SparksUIAnimation { sparkPrefab = particle, sparkPositions = [spot] });
        Step();
        sparks.StartAnimation();
        StepSeconds(0.8f);
        Assert.Equal((true, 1), (spot.Entity.IsActive, spot.ChildCount));

        sparks.StopAnimation();
        StepSeconds(1.5f);
        Assert.Equal((false, 0), (spot.Entity.IsActive, spot.ChildCount));
    }

    private UIParticleSystem CreateSystem() => Ui.Box("System").Entity.Add(new UIParticleSystem { settings = settings });
}
