namespace Tarvolen.Engine;

/// <summary>A shape that follows its transform, for contacts and queries. Its entity's layer says what it touches.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 measuredAt;
    private Volume volume;
    private Bounds bounds;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public ref readonly Volume Volume
    {
        get
        {
            Measure();
            return ref volume;
        }
    }

    public ref readonly Bounds Bounds
    {
        get
        {
            Measure();
            return ref bounds;
        }
    }

    /// <summary>A number that is new each time the collider is enabled, so that old contacts do not carry over; 0 while disabled.</summary>
    internal int Spell { get; set; }

    /// <summary>The layer that the collider was filed under when it was enabled.</summary>
    internal int Layer { get; set; }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private protected abstract Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        measuredAt = default;
    }

    private void Measure()
    {
        if (measuredAt == Transform.LocalToWorld)
            return;

        measuredAt = Transform.LocalToWorld;
        volume = Shape(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));
        bounds = volume.Bounds;
    }
}
