using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Body = Jitter2.Dynamics.RigidBody;

namespace Tarvolen.Engine;

/// <summary>
/// Simulates the bodies that are free to move. Floors and walls enter the simulation only once such a body comes near
/// them, and with no such body a step costs nothing.
/// </summary>
internal static class Dynamics
{
    // The game's figures are toys twice life size; at the true value they would seem to float.
    private const float GRAVITY = 24;
    private const float NEARBY = 1.5f;
    private const float SMALLEST_SHAPE = 0.01f;
    private const float WARM_UP_FLOOR = 4;
    private const float WARM_UP_LIMB = 0.5f;
    private const float WARM_UP_SWING = 40;
    private const int WARM_UP_STEPS = 30;

    // Parents come before their children, because placing a parent moves everything under it.
    private static readonly List<RigidBody> moving = [];
    private static readonly List<RigidBody> entering = [];
    private static readonly List<Collider> nearby = [];
    private static readonly Dictionary<Collider, Body> fixtures = [];
    private static World? world;

    public static void Add(RigidBody body)
    {
        if (moving.Contains(body))
            return;

        int index = 0;
        while (index < moving.Count && !moving[index].Transform.IsUnder(body.Transform))
            index++;
        moving.Insert(index, body);
    }

    public static void Remove(RigidBody body)
    {
        if (moving.Remove(body) && body.Simulated is { } simulated)
            world!.Remove(simulated);
    }

    public static void Forget(Collider collider)
    {
        if (fixtures.Remove(collider, out Body? fixture))
            world!.Remove(fixture);
    }

    public static void Step()
    {
        if (moving.Count == 0)
            return;

        if (world is null)
        {
            FirstUse.Note("the physics world");
            world = CreateWorld();
        }

        AdmitNewBodies(world);
        foreach (RigidBody body in moving)
        {
            body.BeforeStep();
            if (body.Solid is { } solid)
                AdmitFixturesNear(world, solid);
        }

        world.Step(Clock.PHYSICS_STEP, multiThread: false);
        foreach (RigidBody body in moving)
            body.AfterStep();
    }

    /// <summary>
    /// Makes the world ahead of the first body that needs it, and has a jointed pair of bodies fall onto a floor in it, so
    /// that the first ragdoll in play finds the simulation ready. It runs on a worker while nothing moves yet.
    /// </summary>
    public static void Prepare()
    {
        if (world is not null)
            return;

        // The warm-up's bodies belong to no entity, which the filter would ask for.
        World made = CreateWorld();
        made.BroadPhaseFilter = null;
        Body floor = made.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new BoxShape(new Vector3(WARM_UP_FLOOR, 1, WARM_UP_FLOOR)));
        Body upper = made.CreateRigidBody(), lower = made.CreateRigidBody();
        upper.AddShape(new CapsuleShape(WARM_UP_LIMB / 4, WARM_UP_LIMB));
        lower.AddShape(new SphereShape(WARM_UP_LIMB / 2));
        upper.Position = Vector3.UnitY * WARM_UP_LIMB * 2;
        lower.Position = Vector3.UnitY * WARM_UP_LIMB;
        made.CreateConstraint<BallSocket>(upper, lower).Initialize(upper.Position);
        made.CreateConstraint<ConeLimit>(upper, lower).Initialize(Vector3.UnitY, AngularLimit.FromDegree(0, WARM_UP_SWING));
        made.CreateConstraint<TwistAngle>(upper, lower).Initialize(Vector3.UnitY, Vector3.UnitY, AngularLimit.FromDegree(-WARM_UP_SWING, WARM_UP_SWING));
        for (int step = 0; step < WARM_UP_STEPS; step++)
            made.Step(Clock.PHYSICS_STEP, multiThread: false);

        made.Remove(upper);
        made.Remove(lower);
        made.Remove(floor);
        made.BroadPhaseFilter = new LayerFilter();
        if (Interlocked.CompareExchange(ref world, made, null) is not null)
            made.Dispose();
    }

    public static void Reset()
    {
        world?.Dispose();
        world = null;
        nearby.Clear();
    }

    public static RigidBodyShape ShapeOf(in Volume volume)
    {
        float radius = MathF.Max(volume.Radius, SMALLEST_SHAPE);
        if (volume.IsSphere)
            return new SphereShape(radius);
        return volume.Radius > 0 ? new CapsuleShape(radius, volume.HalfSize.Y * 2) : new BoxShape(Vector3.Max(volume.HalfSize * 2, new Vector3(SMALLEST_SHAPE)));
    }

    private static World CreateWorld() => new() { Gravity = -Vector3.UnitY * GRAVITY, BroadPhaseFilter = new LayerFilter() };

    private static void AdmitNewBodies(World world)
    {
        foreach (RigidBody body in moving)
        {
            if (body.Simulated is not null)
                continue;

            body.Enter(world.CreateRigidBody());
            entering.Add(body);
        }

        foreach (RigidBody body in entering)
            body.Entity.Get<RagdollJoint>()?.Connect(world, body);
        entering.Clear();
    }

    private static void AdmitFixturesNear(World world, Collider solid)
    {
        Physics.OverlapSphere(solid.Volume.Center, solid.Bounds.Size.Length() / 2 + NEARBY, nearby, Layers.TouchedBy(solid.Layer));
        foreach (Collider collider in nearby)
        {
            if (collider.IsTrigger || fixtures.ContainsKey(collider) || collider.Entity.Get<RigidBody>() is { IsKinematic: false })
                continue;

            Body fixture = fixtures[collider] = world.CreateRigidBody();
            fixture.MotionType = MotionType.Static;
            fixture.Tag = collider.Entity;
            fixture.Position = collider.Volume.Center;
            fixture.Orientation = collider.Volume.Rotation;
            fixture.AddShape(ShapeOf(collider.Volume), MassInertiaUpdateMode.Preserve);
        }
    }

    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => (Layers.TouchedBy(LayerOf(a)) & 1 << LayerOf(b)) != 0;

        private static int LayerOf(IDynamicTreeProxy proxy) => ((Entity)((RigidBodyShape)proxy).RigidBody!.Tag!).Layer;
    }
}
