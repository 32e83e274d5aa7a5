namespace Tarvolen.Engine;

/// <summary>A ribbon through the places where its entity has lately been, narrowing to nothing at its tail.</summary>
public sealed class TrailRenderer : AnimatedRenderer
{
    private const float SHORTEST_SEGMENT = 0.1f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public TrailRenderer() => SharedMaterial = Material.Transparent;

    /// <summary>Seconds for which a place stays in the trail.</summary>
    public float Duration { get; init; } = 0.15f;

    public float Width { get; init; } = 0.3f;

    /// <summary>From the head at 0 to the tail at 1.</summary>
    public Gradient Colors { get; init; } = new();

    /// <summary>How far each point strays from the true path, for lightning.</summary>
    public float Jitter { get; init; }

    private protected override bool HasAnythingToShow => points.Count > 1;

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Step(float deltaTime)
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Duration)
            points.RemoveAt(0);
        if (deltaTime > 0 && (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) > SHORTEST_SEGMENT + Jitter))
            points.Add((Transform.Position + (Jitter > 0 ? Rng.InsideUnitSphere * Jitter : Vector3.Zero), Clock.Time));
    }

    private protected override void Build(Mesh mesh, Transform eye)
    {
        for (int i = 0; i < points.Count; i++)
        {
            Vector3 heading = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            float age = 1 - (float)i / (points.Count - 1);
            ExtendRibbon(mesh, points[i].Position, Vector3.Cross(heading, eye.Forward).Normalized() * (Width * (1 - age) / 2), Colors.Evaluate(age), age);
        }
    }
}
