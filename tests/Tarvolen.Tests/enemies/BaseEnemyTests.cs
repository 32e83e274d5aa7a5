/*
 * Checks what enemies have in common: elite strength and looks, knock-back, death and loot, how a
 * weapon is held, and hit feedback. Most tests fill an arena through EnterArena, act on Enemy or
 * Enemies, and step the game before they look at the result. The elite mesh and weapon rig tests
 * build their few objects by hand and need no arena.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class BaseEnemyTests : EnemyHarness
{
    [Fact]
    public void AnEliteIsTougherHitsHarderAndLooksDifferent()
    {
        // A single value in place of a range keeps chance out of the comparison between the two
        // enemies' damage below.
        ChangeData = data => data.Settings.enemiesDatabase.GetEnemyData(EnemyType.Pistol).Stats.damage = new DuoInt(10);
        EnterArena(Place(EnemyType.Pistol, -3, 18), Place(EnemyType.Pistol, 3, 18, isElite: true));
        BaseEnemyBehavior elite = Enemies[1];

        Assert.Equal((EnemyTier.Regular, EnemyTier.Elite), (Enemy.Tier, elite.Tier));
        Assert.Equal(Enemy.CurrentHealth * elite.Stats.EliteHealthMult, elite.CurrentHealth, 0.01);
        // The multiplied damage is cut to a whole number, not rounded.
        Assert.Equal((int)(Enemy.GetCurrentDamage() * elite.Stats.EliteDamageMult), elite.GetCurrentDamage());
        Assert.NotSame(Enemy.meshRenderer.Mesh, elite.meshRenderer.Mesh);
    }

    [Fact]
    public void ABrokenElitePairIsLoggedAndTheRestStillSwap()
    {
        MeshRenderer renderer = new Entity("Body").Add<MeshRenderer>();
        Mesh regular = new(), elite = new();
        // The first pair lacks its renderer and the second its elite mesh. Both come before the
        // complete pair, so SetElite has to get past them to reach it.
        var meshes = new EliteCase { pairs = [new(null, regular, elite), new(renderer, regular, null), new(renderer, regular, elite)] };

        meshes.Validate();
        meshes.SetElite();

        Assert.Same(elite, renderer.Mesh);
        // One error for each broken pair.
        Assert.Equal(2, Logged(LogLevel.Error).Count());
        ExpectError("[Enemy Behavior] Elite enemy case is not properly configured.");
    }

    [Fact]
    public void QuickHitsKnockBackLessAndLessUntilTheyStop()
    {
        EnterArena(Place(EnemyType.Pistol, 0, 15));
        // A walking enemy would add its own steps to the distances measured.
        Enemy.StateMachine.StopMachine();
        float KnockBack()
        {
            float before = Enemy.Position.Z;
            Hurt(Enemy, 1);
            return Enemy.Position.Z - before;
        }

        // Each quick hit pushes 0.8 times as far as the one before: 0.15, 0.12, 0.096, 0.0768.
        Assert.All([0.15f, 0.12f, 0.096f, 0.0768f], expected => Assert.Equal(expected, KnockBack(), 0.0001));
        StepSeconds(0.45f);
        // After 0.45 seconds the series still goes on, with 0.0768 * 0.8 = 0.06144. The longer
        // pause that follows brings back the full push.
        Assert.Equal(0.06144f, KnockBack(), 0.0001);
        StepSeconds(1.5f);
        Assert.Equal(0.15f, KnockBack(), 0.003);
    }

    [Fact]
    public void DeathIsReportedOnceDropsLootAndEndsTheAttack()
    {
        EnterArena(Place(EnemyType.Pistol, 0, 7), Bystander);
        // Makes the heal certain, so that the list of drops can be compared exactly.
        ActiveRoom.LevelData.healSpawnPercent = 1;
        Enemy.AddDrop(new DropData { DropType = DropableItemType.Currency, Amount = 3 });
        List<BaseEnemyBehavior> reported = [];
        BaseEnemyBehavior.OnDiedEvent += reported.Add;
        StepUntil(() => State == "Attacking");

        // A hit for nothing must not mark the enemy as hurt.
        Hurt(Enemy, 0);
        Assert.False(Enemy.HasTakenDamage);
        Hurt(Enemy, Enemy.MaxHealth * 2);
        // The blow before was already deadly; this one checks that a dead enemy is not reported
        // again.
        Kill(Enemy);
        StepSeconds(0.2f);

        Assert.Equal([Enemy], reported);
        Assert.Equal(0, Enemy.CurrentHealth);
        Assert.Equal([(DropableItemType.Currency, 3), (DropableItemType.Heal, 1)],
            Drop.ActiveObjects.CountBy(drop => drop.DropType).Select(kind => (kind.Key, kind.Value)).Order());
        // Long enough for the attack that death broke off to have landed. The height of the hand
        // then shows that the body lies near the floor.
        StepSeconds(3);
        Assert.Equal(0, HealthLost);
        Assert.InRange(Enemy.RightHandBone!.Position.Y, -0.1f, 0.9f);
    }

    [Fact]
    public void NothingDropsOnceThePlayerIsDead()
    {
        EnterArena(Place(EnemyType.Pistol, 0, 18), Bystander);
        ActiveRoom.LevelData.healSpawnPercent = 1;
        Hero.TakeDamage(Hero.MaxHealth);
        // Loot depends on the gameplay being active, so the enemy is killed only after the hero's
        // death has ended it.
        StepUntil(() => !LevelController.IsGameplayActive);

        Kill(Enemy);

        Assert.Empty(Drop.ActiveObjects);
    }

    [Theory]
    [InlineData(WeaponRigBehavior.WeaponRigType.OneHanded, false, 1)]
    [InlineData(WeaponRigBehavior.WeaponRigType.TwoHanded, true, 1)]
    [InlineData(WeaponRigBehavior.WeaponRigType.TwoHanded, false, 0.5f)]
    public void AWeaponStaysInTheHands(WeaponRigBehavior.WeaponRigType type, bool sticks, float gripX)
    {
        static Transform Node(float x, float z, Transform? parent = null) =>
            new Entity("Node", parent) { Transform = { LocalPosition = new(x, 0, z) } }.Transform;

        // The hands are at x = 1 and x = -1, both at z = 3, and the grip lies 0.5 ahead of the
        // weapon's middle. Held in one hand or stuck to the primary one, the grip is at the right
        // hand, x = 1. Held freely in both, the weapon's middle is halfway between them at x = 0,
        // which puts the grip at 0.5.
        Transform weapon = Node(5, 5), grip = Node(0, 0.5f, weapon), rightHand = Node(1, 3), leftHand = Node(-1, 3);
        // The same direction as from the left hand to the right, so each case expects the weapon
        // to point along X.
        rightHand.Forward = Vector3.UnitX;
        WeaponRigBehavior rig = weapon.Entity.Add(new WeaponRigBehavior
        {
            rigType = type,
            stickToPrimaryHand = sticks,
            primaryHandType = WeaponRigBehavior.PrimaryHandType.Right,
            primaryHandAnchor = grip,
            offHandAnchor = Node(0, -0.5f, weapon),
        });
        rig.Init(new RifleEnemyBehavior { rightHandBone = rightHand, leftHandBone = leftHand });

        Step(2);

        AssertNear(new Vector3(gripX, 0, 3), grip.Position);
        AssertNear(Vector3.UnitX, weapon.Forward);
    }

    /// <summary>
    /// The flash can restart sooner than a new number appears: 6 frames apart the hits share both,
    /// 8 apart only the number, and 12 apart neither.
    /// </summary>
    [Theory]
    [InlineData(6, false, 1)]
    [InlineData(8, true, 1)]
    [InlineData(12, true, 2)]
    public void QuickHitsShareAFlashAndANumber(int framesApart, bool flashesAgain, int numbers)
    {
        EnterArena(Place(EnemyType.Pistol, 0, 18));
        StepSeconds(0.5f);
        float Shine()
        {
            var block = new PropertyBlock();
            Enemy.meshRenderer.GetPropertyBlock(block);
            return block.GetColor(ShaderProperty.Id("_EmissionColor")).R;
        }

        Hurt(Enemy, 1);
        float full = Shine();
        Step(framesApart);
        Hurt(Enemy, 1);

        // The glow fades after a hit, so finding it at its full 0.6 again means that the second
        // hit restarted the flash.
        Assert.Equal((0.6f, flashesAgain), (full, Shine() == full));
        Assert.Equal(numbers, Scenes.FindAll<FloatingTextHitBehaviour>().Count(text => text.Entity.IsActiveInHierarchy));
    }
}
