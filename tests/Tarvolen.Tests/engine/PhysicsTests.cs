/*
 * Puts colliders and bodies into a scene, steps the game and checks trigger events, ray hits,
 * overlaps and a ragdoll. Ball makes an entity with a trigger sphere and a Listener, which writes
 * each event down as text, so that a test can compare the kind, the partner and the order at once.
 * Limb makes a kinematic capsule body for the ragdoll. The ray and overlap tests ask their
 * questions directly and need no step.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class PhysicsTests : Harness
{
    [Fact]
    public void ATriggerReportsEnterStayAndExitToBothEntitiesButNotToParentsOrOtherLayers()
    {
        Listener parent = new Entity("parent").Add<Listener>();
        Listener detector = Ball("detector", GameLayers.DETECTOR, Vector3.Zero, parent.Transform), enemy = Ball("enemy", GameLayers.ENEMY, Vector3.Zero);
        Listener wall = Ball("wall", GameLayers.OBSTACLE, Vector3.Zero);
        // The first step brings the enter and the second the stay. After the move, the first step
        // brings the exit and the second nothing.
        Step(2);
        enemy.Transform.Position = new Vector3(5, 0, 0);
        Step(2);

        Assert.Equal(["enter enemy", "stay enemy", "exit enemy"], detector.Heard);
        Assert.Equal(["enter detector", "stay detector", "exit detector"], enemy.Heard);
        // The wall lies in the same spot as the other two, so only its layer keeps it out; the
        // parent has a Listener but no collider of its own.
        Assert.Empty(parent.Heard.Concat(wall.Heard));
    }

    [Fact]
    public void DeactivatingDropsAPairWithoutAnExitAndComingBackEntersAgain()
    {
        Listener detector = Ball("detector", GameLayers.DETECTOR, Vector3.Zero), enemy = Ball("enemy", GameLayers.ENEMY, Vector3.Zero);
        Step();
        // Off and on again between two steps. The pair is forgotten without an exit, so the next
        // step reports a second enter rather than a stay.
        enemy.Entity.SetActive(false);
        enemy.Entity.SetActive(true);
        Step();
        // The detector's center is still inside the enemy, yet a radius of zero touches nothing,
        // so this counts as leaving.
        detector.Entity.Require<SphereCollider>().Radius = 0;
        Step();
        detector.Entity.Require<SphereCollider>().Radius = 3;
        Step();

        Assert.Equal(["enter enemy", "enter enemy", "exit enemy", "enter enemy"], detector.Heard);
    }

    [Fact]
    public void ABulletPutAwayByItsFirstContactGetsNoSecond()
    {
        Ball("first", GameLayers.ENEMY, Vector3.Zero);
        Ball("second", GameLayers.ENEMY, Vector3.Zero);
        Listener bullet = Ball("bullet", GameLayers.PLAYER_BULLET, Vector3.Zero);
        // The bullet overlaps both enemies in the same step and is switched off inside its first
        // callback. The second pair, though found in that step, must not be reported any more.
        bullet.LeavesOnContact = true;
        Step(2);

        Assert.Equal(["enter first"], bullet.Heard);
    }

    /// <summary>
    /// Sphere, box and the capsule's straight side are met at 5 - 0.5 = 4.5. At height 0.8 the ray
    /// meets the capsule's round cap, whose center is at 0.5 and whose radius is 0.5: 0.3 above the
    /// center the surface is 0.4 in front of it, so the distance is 4.6 and the normal (0, 0.6,
    /// -0.8).
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 4.5f, 0)]
    [InlineData("capsule", 0.4f, 4.5f, 0)]
    [InlineData("capsule", 0.8f, 4.6f, 0.6f)]
    [InlineData("box", 0.4f, 4.5f, 0)]
    public void ARayFindsTheNearestSurfaceAtItsCurrentPlaceAndIgnoresWhatItStartsIn(string shape, float height, float distance, float normalY)
    {
        Ball("around the origin", GameLayers.ENEMY, new Vector3(0, height, 0));
        Ball("behind", GameLayers.ENEMY, new Vector3(0, height, 9));
        Collider target = new Entity("target") { Layer = GameLayers.ENEMY }.Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new BoxCollider(),
        });
        // Placed only after the collider was added and with no step in between, so the ray has to
        // read the transform as it is now.
        target.Transform.SetPositionAndRotation(new Vector3(0, 0, 5), Rotations.Euler(0, 90, 0));

        // The direction is three long, yet the distance comes back in world units, not in
        // multiples of the direction.
        Assert.True(Physics.Raycast(new Vector3(0, height, 0), Vector3.UnitZ * 3, 20, Layers.ALL, out RayHit hit));
        Assert.Same(target, hit.Collider);
        Assert.Equal(distance, hit.Distance, 3);
        AssertNear(new Vector3(0, normalY, -MathF.Sqrt(1 - normalY * normalY)), hit.Normal);
        // A reach of 4 ends before the surface at 4.5; the ball round the start is still ignored.
        Assert.False(Physics.Raycast(new Vector3(0, height, 0), Vector3.UnitZ, 4, Layers.ALL, out _));
        Assert.False(Physics.Raycast(new Vector3(0, height, 0), Vector3.UnitZ, 20, Layers.Mask(GameLayers.OBSTACLE), out _));
    }

    /// <summary>
    /// Turned by 45 degrees, the unit box has a corner at 0.5 * √2 = 0.707. With the capsule's
    /// radius of 0.5 they touch up to 1.207, between the two distances.
    /// </summary>
    [Theory]
    [InlineData(1.15f, true)]
    [InlineData(1.25f, false)]
    public void ACapsuleTouchesTheCornerOfATurnedBox(float distance, bool touches)
    {
        var box = Volume.Box(Vector3.Zero, Rotations.Euler(0, 45, 0), Vector3.One);

        Assert.Equal(touches, box.Overlaps(new Volume(new Vector3(distance, 0, 0), Quaternion.Identity, Vector3.UnitY, 0.5f)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlastThrowsARagdollWhichHoldsTogetherAndComesToRestOnTheFloor(bool isPrepared)
    {
        if (isPrepared)
        {
            // Preparation runs on another thread and is joined, so it is complete before the count
            // below is taken.
            var worker = new Thread(Physics.Prepare);
            worker.Start();
            worker.Join();
        }

        int made = FirstUse.Count;
        new Entity("floor") { Layer = GameLayers.GROUND }.Add(new BoxCollider { Size = new Vector3(60, 1, 60), Center = new Vector3(0, -0.5f, 0) });
        // The head hangs on the hips, 1 above them, and this distance is what the joint has to
        // keep.
        RigidBody hips = Limb(null, 0.3f), head = Limb(hips.Transform, 1);
        head.Entity.Add(new RagdollJoint { ConnectedBody = hips });
        Step(5);
        // Kinematic bodies don't fall, so five steps leave the height exactly as it was.
        Assert.Equal(0.3f, hips.Transform.Position.Y);

        foreach (RigidBody body in new[] { head, hips })
        {
            // The bodies have to be freed before the push. The blast is at z = -1, so it throws
            // them towards positive z.
            body.IsKinematic = false;
            body.AddExplosionForce(400, new Vector3(0, 0, -1), 100);
        }

        StepSeconds(3);
        Assert.InRange(hips.Transform.Position.Z, 0.5f, 10);
        // The head began at 1.3; below 0.6 it has come down with the rest, and at 0 or above it
        // hasn't sunk through the floor.
        Assert.InRange(head.Transform.Position.Y, 0, 0.6f);
        Assert.InRange(Vector3.Distance(hips.Transform.Position, head.Transform.Position), 0.9f, 1.1f);
        // What preparation made is already in the first count, so the run adds nothing to it.
        // Without preparation the run itself adds one.
        Assert.Equal(isPrepared ? made : made + 1, FirstUse.Count);
    }

    private static RigidBody Limb(Transform? parent, float height)
    {
        var limb = new Entity("limb", parent) { Layer = GameLayers.RAGDOLL };
        limb.Transform.LocalPosition = new Vector3(0, height, 0);
        limb.Add(new CapsuleCollider { Radius = 0.2f, Height = 1, Center = new Vector3(0, 0.5f, 0) });
        return limb.Add(new RigidBody { IsKinematic = true });
    }

    private static Listener Ball(string name, int layer, Vector3 position, Transform? parent = null)
    {
        var entity = new Entity(name, parent) { Layer = layer };
        entity.Transform.Position = position;
        entity.Add(new SphereCollider { IsTrigger = true });
        return entity.Add<Listener>();
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public bool LeavesOnContact { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Entity}");
            // Runs inside the callback, so the entity can go inactive while the contacts of the
            // step are still being reported.
            Entity.SetActive(!LeavesOnContact);
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Entity}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Entity}");
    }
}
