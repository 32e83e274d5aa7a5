namespace Tarvolen.UI.Particle;

/// <summary>How the particles of a UI emitter or trail are born, move and change. Lengths are canvas units.</summary>
public sealed class UIParticleSettings
{
    /// <summary>Carries a <see cref="UIParticle"/> and an image.</summary>
    internal Template uiParticlePrefab = null!;
    internal Sprite? sprite;
    internal bool playOnAwake;
    internal float startDelay;
    internal DuoFloat startSize = new(1);
    internal DuoColor startDuoColor = new(Color.White);
    internal float gravityModifier;

    internal Shape shape;
    internal float circleRadius;
    internal Vector2 rectSize;

    /// <summary>How far each start direction is bent outwards from the centre, from 0 to 1.</summary>
    internal float spherizeDirection;

    internal DuoFloat lifetime = new(1);
    internal int emissionPerSecond;
    internal BurstSettings[] bursts = [];

    internal DuoFloat angle = new(0);
    internal DuoFloat speed = new(0);

    /// <summary>Draws the velocity from <see cref="speed3dValues"/> instead of from the angle and the speed.</summary>
    internal bool speed3d;
    internal DuoVector3 speed3dValues = new(Vector3.Zero);
    internal DuoFloat dumping = new(0);

    internal Curve scaleCurve = Curve.Constant(1);
    internal bool rotationOverLifetime;
    internal DuoFloat angularSpeed = new(0);
    internal bool colorOverLifetime;
    internal Gradient colorOverLifetimeGradient = new();

    public enum Shape { Point, Circle, Rect }

    /// <summary>A number of particles that are born together, again and again.</summary>
    public sealed class BurstSettings
    {
        internal int count;

        /// <summary>Negative for ever.</summary>
        internal int loopsCount;
        internal float interval;
        internal float delay;
    }
}
