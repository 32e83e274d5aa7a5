/*
 * Simulates one image of a particle effect without an update of its own. An emitter calls Init at
 * birth and then Tick once a frame until it returns true, after which the emitter deactivates the
 * particle. Init draws the random values once, and Tick derives size and colour from the
 * particle's age but accumulates position, velocity and rotation.
 */
namespace Tarvolen.UI.Particle;

/// <summary>One particle of a UI effect: an image that its emitter advances, in scaled time.</summary>
public sealed class UIParticle : Component
{
    internal Image image = null!;

    private float spawnTime;
    private float lifetime;
    private Color startColor;
    private Vector2 startSize;
    private Vector2 velocity;
    private Vector3 angularVelocity;

    public UIParticleSettings Settings { get; private set; } = null!;

    /// <summary>Drawn for each particle from its settings; the motion does not use it.</summary>
    public float Dumping { get; private set; }

    public bool IsActive { get => Entity.IsActiveInHierarchy; set => Entity.SetActive(value); }

    public Sprite? Sprite { get => image.Sprite; set => image.Sprite = value; }

    public Vector2 Size { get => image.Rect.SizeDelta; set => image.Rect.SizeDelta = value; }

    public Vector2 AnchoredPosition { get => image.Rect.AnchoredPosition; set => image.Rect.AnchoredPosition = value; }

    public Vector3 EulerAngles { get => image.Rect.EulerAngles; set => image.Rect.EulerAngles = value; }

    public Color Color { get => image.Color; set => image.Color = value; }

    /// <summary>Starts the particle as if it had been born <paramref name="timeSpend"/> seconds ago.</summary>
    public void Init(UIParticleSettings settings, float timeSpend, Vector2 targetAnchoredPosition, Vector2 normalizedVelocity)
    {
        // Assigned first because ColorAt, DrawVelocity and Spherize read Settings rather than the
        // parameter.
        Settings = settings;
        Sprite = settings.sprite;
        spawnTime = Clock.Time - timeSpend;
        lifetime = settings.lifetime.Random();
        velocity = Spherize(DrawVelocity(normalizedVelocity), targetAnchoredPosition);
        Dumping = settings.dumping.Random();
        startColor = settings.startDuoColor.RandomBetween();
        Color = ColorAt(0);
        angularVelocity = new Vector3(0, 0, settings.rotationOverLifetime ? settings.angularSpeed.Random() : 0);
        // Catches up the path missed since the due time, in a straight line: gravity only acts
        // from the first Tick on.
        AnchoredPosition = targetAnchoredPosition + velocity * timeSpend;
        Size = startSize = new Vector2(settings.startSize.Random());
    }

    /// <summary>Advances it by a frame; true when its life is over.</summary>
    public bool Tick()
    {
        float age = Clock.Time - spawnTime;
        // Checked before the divisions below, so a lifetime of 0 ends here and age / lifetime
        // stays under 1.
        if (lifetime <= age)
            return true;

        // Velocity changes before position, so this frame's gravity already affects this frame's
        // move.
        velocity.Y -= Settings.gravityModifier * Clock.DeltaTime;
        AnchoredPosition += velocity * Clock.DeltaTime;
        EulerAngles += angularVelocity * Clock.DeltaTime;
        Size = startSize * Settings.scaleCurve.Evaluate(age / lifetime);
        Color = ColorAt(age / lifetime);
        return false;
    }

    private Color ColorAt(float progress) => Settings.colorOverLifetime ? startColor * Settings.colorOverLifetimeGradient.Evaluate(progress) : startColor;

    /// <summary>
    /// With speed3d on, the direction, angle and speed are all ignored.
    /// </summary>
    private Vector2 DrawVelocity(Vector2 direction) => Settings.speed3d
        ? Settings.speed3dValues.Random().AsVector2()
        : Vector2.Transform(direction, Rotations.Euler(0, 0, Settings.angle.Random())) * Settings.speed.Random();

    /// <summary>
    /// A particle born at the centre has no outward direction and keeps its drawn velocity.
    /// Otherwise two unit vectors are blended without normalizing the result, so bending also
    /// slows: up and right blended at 0.5 give (0.5, 0.5), and a speed of 10 becomes about 7.1.
    /// </summary>
    private Vector2 Spherize(Vector2 drawn, Vector2 offset) => offset.Normalized() is var outwards && outwards == Vector2.Zero
        ? drawn
        : Vector2.Lerp(drawn.Normalized(), outwards, Maths.Clamp01(Settings.spherizeDirection)) * drawn.Length();
}
