using Body = Jitter2.Dynamics.RigidBody;

namespace Tarvolen.Engine;

/// <summary>Lets its entity fall and tumble, in the shape of the entity's collider. While kinematic it costs nothing.</summary>
public sealed class RigidBody : Component
{
    private const float TOP_SPEED = 40;
    private const float FRICTION = 0.8f;
    private const float BOUNCE = 0.15f;

    private Vector3 pendingVelocity, pendingSpin, writtenPosition;

    // The simulation turns a body about the middle of its collider, wherever the transform is.
    private Vector3 centerOffset;

    /// <summary>A kinematic body stays where its transform is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>The fraction of its speed that the body loses in each step.</summary>
    public float Drag { get; init; } = 0.004f;

    /// <summary>The fraction of its spin that the body loses in each step.</summary>
    public float AngularDrag { get; init; } = 0.05f;

    public Vector3 Velocity
    {
        get => Simulated?.Velocity ?? pendingVelocity;
        set
        {
            pendingVelocity = IsKinematic ? Vector3.Zero : value.ClampLength(TOP_SPEED);
            Simulated?.Velocity = pendingVelocity;
        }
    }

    /// <summary>Degrees a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated is null ? pendingSpin : (Vector3)Simulated.AngularVelocity * Maths.RAD_TO_DEG;
        set
        {
            pendingSpin = IsKinematic ? Vector3.Zero : value;
            Simulated?.AngularVelocity = pendingSpin * Maths.DEG_TO_RAD;
        }
    }

    /// <summary>The body in the simulation, from the first step in which this one is free to move.</summary>
    internal Body? Simulated { get; private set; }

    /// <summary>The collider that gives the body its shape, if it has one that is solid.</summary>
    internal Collider? Solid { get; private set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * (Clock.PHYSICS_STEP / Mass);

    /// <summary>Pushes away from a point for one physics step, less with distance and not at all beyond the radius.</summary>
    public void AddExplosionForce(float force, Vector3 point, float radius)
    {
        Vector3 away = (Entity.Get<Collider>()?.Volume.Center ?? Transform.Position) - point;
        AddForce(away.Normalized() * force * (1 - Maths.InverseLerp(0, radius, away.Length())));
    }

    protected override void OnEnable() => Refile();

    protected override void OnDisable() => Refile();

    internal void Enter(Body body)
    {
        Solid = Entity.Get<Collider>() is { IsActiveAndEnabled: true, IsTrigger: false } collider ? collider : null;
        if (Solid is not null)
        {
            Volume volume = Solid.Volume;
            centerOffset = Quaternion.Conjugate(Transform.Rotation).Rotate(volume.Center - Transform.Position);
            body.AddShape(Dynamics.ShapeOf(volume));
        }

        body.SetMassInertia(Mass);
        body.Tag = Entity;
        body.Friction = FRICTION;
        body.Restitution = BOUNCE;
        body.Damping = (Drag, AngularDrag);
        Simulated = body;
        ReadTransform();
        (Velocity, AngularVelocity) = (pendingVelocity, pendingSpin);
    }

    /// <summary>Takes over what the game changed since the last step.</summary>
    internal void BeforeStep()
    {
        Simulated!.AffectedByGravity = UseGravity;
        if (Transform.LocalPosition != writtenPosition)
            ReadTransform();
    }

    internal void AfterStep()
    {
        Quaternion rotation = Simulated!.Orientation;
        Transform.SetPositionAndRotation((Vector3)Simulated.Position - rotation.Rotate(centerOffset), rotation);
        writtenPosition = Transform.LocalPosition;
    }

    private void ReadTransform()
    {
        Simulated!.Position = Transform.Position + Transform.Rotation.Rotate(centerOffset);
        Simulated.Orientation = Transform.Rotation;
        writtenPosition = Transform.LocalPosition;
    }

    private void Refile()
    {
        if (IsActiveAndEnabled && !IsKinematic)
        {
            Dynamics.Add(this);
            return;
        }

        Dynamics.Remove(this);
        (Simulated, Solid) = (null, null);
        pendingVelocity = pendingSpin = centerOffset = Vector3.Zero;
    }
}
