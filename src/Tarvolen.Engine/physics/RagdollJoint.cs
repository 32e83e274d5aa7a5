using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Tarvolen.Engine;

/// <summary>Hangs its entity's body on another at the entity's origin, free to swing and twist about the pose that it fell from.</summary>
public sealed class RagdollJoint : Component
{
    private const float SOFTNESS = 0.01f;

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>The limb's length axis, in the entity's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public float SwingLimit { get; init; } = 50;

    public float TwistLimit { get; init; } = 20;

    internal void Connect(World world, RigidBody limb)
    {
        if (ConnectedBody.Simulated is not { } parent || limb.Simulated is not { } child)
            return;

        Vector3 axis = Transform.Rotation.Rotate(Axis.Normalized());
        world.CreateConstraint<BallSocket>(parent, child).Initialize(Transform.Position);

        ConeLimit swing = world.CreateConstraint<ConeLimit>(parent, child);
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        swing.Softness = SOFTNESS;

        TwistAngle twist = world.CreateConstraint<TwistAngle>(parent, child);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        twist.Softness = SOFTNESS;
    }
}
