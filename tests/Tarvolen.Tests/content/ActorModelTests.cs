/*
 * Checks the built figures as they move, fall and are simplified. Heroes and enemies come straight
 * from their model builders, without a level; the first two tests set animator parameters by hand
 * and step, and the third turns the animators off and leaves the bodies to physics. The last needs
 * no stepping, as it compares each figure's mesh with its coarse copy, bone by bone.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class ActorModelTests : Harness
{
    /// <summary>
    /// The last two numbers are the direction of the run relative to where the hero faces, one for
    /// each of the four ways.
    /// </summary>
    [Theory]
    [InlineData(HeroKind.Ranger, GunKind.Shotgun, 0, 1)]
    [InlineData(HeroKind.Robot, GunKind.Minigun, 1, 0)]
    [InlineData(HeroKind.Cat, GunKind.Lava, 0, -1)]
    [InlineData(HeroKind.Yeti, GunKind.Tesla, -1, 0)]
    public void ARunningHeroKeepsBothHandsOnTheGunAndItsMuzzleAtSightHeight(HeroKind kind, GunKind gunKind, float x, float y)
    {
        for (int tier = 0; tier < GunModels.TIERS; tier++)
        {
            // There need not be as many stages as gun tiers, so the stage wraps round while the
            // tiers are gone through.
            HeroModel hero = HeroModels.Build(kind, tier % HeroModels.STAGES);
            GunModel gun = GunModels.Build(gunKind, tier);
            hero.Hold(gun);
            hero.Animator.SetBool(Animator.Hash("IsRunning"), true);
            hero.Animator.SetFloat(Animator.Hash("MovementX"), x);
            hero.Animator.SetFloat(Animator.Hash("MovementY"), y);

            for (int frame = 0; frame < 40; frame++)
            {
                Step();
                // Checked on each frame, since a hand may slip from its holder at one point of the
                // stride and be back by the end.
                AssertNear(gun.LeftHandHolder.Position, hero.LeftHand.Tip.Position, 0.12f);
                AssertNear(gun.RightHandHolder.Position, hero.RightHand.Tip.Position, 0.12f);
                Assert.Equal(1, gun.Muzzle.Position.Y, 0.06f);
            }
        }
    }

    [Theory]
    [InlineData(EnemyKind.Pistol)]
    [InlineData(EnemyKind.Rifle)]
    [InlineData(EnemyKind.Sniper)]
    [InlineData(EnemyKind.Shotgunner)]
    [InlineData(EnemyKind.Cowboy)]
    [InlineData(EnemyKind.SniperBoss)]
    public void AnAimingEnemyHoldsItsGunsLevelAtSightHeight(EnemyKind kind)
    {
        EnemyModel enemy = EnemyModels.Build(kind);
        enemy.Animator.SetFloat(Animator.Hash("Movement Speed"), 1);
        // The enemy is already walking when it starts to aim, so the pose has a quarter of a
        // second to win over the walk.
        StepSeconds(0.5f);
        enemy.Animator.SetBool(Animator.Hash("Aim"), true);
        StepSeconds(0.25f);

        foreach (HeldWeapon weapon in enemy.Weapons)
        {
            Assert.Equal(1, weapon.Muzzle.Position.Y, 0.03f);
            AssertNear(Vector3.UnitZ, weapon.Muzzle.Forward, 0.01f);
        }
    }

    [Fact]
    public void EveryRagdollEndsUpLyingInOnePieceOnTheFloor()
    {
        // Centred one unit down and two units high, the box has its top face at y = 0, the height
        // from which the bodies are measured below.
        new Entity("Floor") { Layer = GameLayers.GROUND }.Add(new BoxCollider { Center = -Vector3.UnitY, Size = new(60, 2, 60) });
        EnemyModel[] enemies = [.. Enum.GetValues<EnemyKind>().Select(kind => EnemyModels.Build(kind))];
        Step();
        foreach (EnemyModel enemy in enemies)
        {
            // A running animator would go on posing the bones that physics is now to move.
            enemy.Animator.Enabled = false;
            foreach (RigidBody body in enemy.Root.GetAllInChildren<RigidBody>())
            {
                (body.IsKinematic, body.UseGravity, body.Entity.Require<Collider>().Enabled) = (false, true, true);
                body.AddExplosionForce(7000, new Vector3(0.3f, 1, 1.5f), 100);
            }
        }

        StepSeconds(2);

        foreach (EnemyModel enemy in enemies)
        {
            // Divided by the figure's scale, heights and distances fit one set of limits, whatever
            // the enemy's size.
            float size = enemy.Root.Transform.LocalScale.Y;
            foreach (RigidBody body in enemy.Root.GetAllInChildren<RigidBody>())
            {
                Assert.InRange(body.Transform.Position.Y / size, 0, 1);
                // A joint that gave way would let a part drift far from the back.
                Assert.InRange(Vector3.Distance(body.Transform.Position, enemy.Back.Position) / size, 0, 1.3f);
            }
        }
    }

    [Fact]
    public void EveryFiguresCoarseCopyHasEachOfItsPartsInPlaceWithFarFewerTriangles()
    {
        // Both queries are lazy: a figure is built when the loop below reaches it, and going
        // through them again would build them all anew.
        IEnumerable<(string Name, Mesh Body)> enemies = Enum.GetValues<EnemyKind>().Select(kind => EnemyModels.Build(kind))
            .SelectMany(enemy => new[] { (enemy.Root.Name, enemy.RegularMesh), (enemy.Root.Name + " elite", enemy.EliteMesh) });
        IEnumerable<(string Name, Mesh Body)> heroes = Enum.GetValues<HeroKind>()
            .SelectMany(kind => Enumerable.Range(0, HeroModels.STAGES).Select(stage => HeroModels.Build(kind, stage)))
            .Select(hero => (hero.Root.Name, hero.Body.Mesh!));

        foreach ((string name, Mesh body) in enemies.Concat(heroes))
        {
            Mesh coarse = body.Coarse ?? throw new Xunit.Sdk.XunitException($"{name} has no coarse copy.");
            // Three indices make a triangle, so the ratio of index counts is the ratio of
            // triangles.
            double share = (double)coarse.Indices.Length / body.Indices.Length;
            Assert.True(share < 0.65, $"{name}'s coarse copy keeps {share:P0} of its triangles.");
            // The coarse copy must use the same bones, which also guarantees that Part finds a box
            // for it wherever the full mesh has one.
            Assert.Equal(Bones(body), Bones(coarse));
            // Qualified because the local function Bones hides the class of that name.
            for (int bone = 0; bone < Content.Bones.COUNT; bone++)
            {
                // A round part of a few sides loses its corners: it may come out a little narrower one way and wider another.
                if (Part(body, bone) is { } whole)
                {
                    Bounds kept = Part(coarse, bone)!.Value;
                    AssertNear(whole.Center, kept.Center, 0.06f);
                    AssertNear(whole.Size, kept.Size, 0.3f * whole.Size.Length());
                }
            }
        }

        static int[] Bones(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => (int)vertex.Bone).Distinct().Order()];

        // Grows a box round the vertices that follow one bone. The null seed stays null when there
        // are none, and the caller skips that bone.
        static Bounds? Part(Mesh mesh, int bone) => mesh.Vertices.ToArray().Where(vertex => vertex.Bone == bone)
            .Aggregate((Bounds?)null, (box, vertex) => box is { } b ? b.Including(vertex.Position) : new Bounds(vertex.Position, vertex.Position));
    }
}
