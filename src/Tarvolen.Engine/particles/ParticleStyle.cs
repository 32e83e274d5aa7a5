namespace Tarvolen.Engine;

/// <summary>Where particles start, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Outwards in every direction.</summary>
    Sphere,

    /// <summary>Outwards and upwards.</summary>
    Dome,

    /// <summary>Outwards along the ground.</summary>
    Circle,

    /// <summary>Along the emitter's +z, within <see cref="ParticleStyle.ConeAngle"/>.</summary>
    Cone,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera, drawn out along its flight with the picture's top in front.</summary>
    Streak,

    /// <summary>Lies flat where it is.</summary>
    Flat,

    /// <summary>Lies flat on the floor under the emitter.</summary>
    Floor,
}

/// <summary>What a <see cref="ParticleSystem"/> emits and when. Lengths grow with the system's scale.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>The part of the material's texture to show.</summary>
    public Rect Picture { get; init; } = new(0, 0, 1, 1);

    public ParticleFacing Facing { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles emitted at once when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for a system that runs until it is stopped.</summary>
    public float Duration { get; init; }

    public EmitterShape Shape { get; init; }

    public float Radius { get; init; }

    public float ConeAngle { get; init; } = 15;

    /// <summary>Whether particles move with the emitter instead of staying behind in the world.</summary>
    public bool Follows { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Upward acceleration: negative falls.</summary>
    public float Lift { get; init; }

    /// <summary>From edge to edge.</summary>
    public Spread Size { get; init; } = 1;

    public Curve? SizeOverLife { get; init; }

    /// <summary>How many times longer than wide a streak is.</summary>
    public float Stretch { get; init; } = 3;

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the start colour.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>How far towards the camera the particles are drawn, to keep a flash from sinking into what it lights up.</summary>
    public float Nearer { get; init; }
}
