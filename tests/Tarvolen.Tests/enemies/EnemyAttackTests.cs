/*
 * Plays out enemy attacks in the arena and checks the harm done, the warning given and where
 * projectiles end. Tests place their enemies with EnterArena, once walls and HeroFires are set,
 * then step the simulation until a condition holds. The hero starts at the origin, so the second
 * coordinate given to Place is also the distance when the first is 0. Enemy is the first enemy
 * placed, which makes the order of arguments to EnterArena matter.
 */
using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class EnemyAttackTests : EnemyHarness
{
    /// <summary>
    /// Filters by enum value, so a type numbered below BossBomber joins both theories that use this
    /// without further work, while BossBomber and those above it stay out.
    /// </summary>
    public static TheoryData<EnemyType> Kinds => [.. Enum.GetValues<EnemyType>().Where(type => type < EnemyType.BossBomber)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindHurtsAHeroWhoStandsStillButNotWithoutWarning(EnemyType type)
    {
        EnterArena(Place(type, 0, 6), Bystander);

        // These 0.8 seconds without harm are the warning that the test's name promises. The wait
        // after them stops at the first loss, so the range below is held against that first harm
        // alone.
        StepSeconds(0.8f);
        Assert.Equal(0, HealthLost);
        StepUntil(() => HealthLost > 0, 6);

        Assert.InRange(HealthLost, Enemy.Stats.Damage.firstValue, Enemy.Stats.Damage.secondValue);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheHeroCanShootEveryKind(EnemyType type)
    {
        HeroFires = true;
        EnterArena(Place(type, 0, 7), Bystander);

        StepUntil(() => Enemy.CurrentHealth < Enemy.MaxHealth / 2, 6);
    }

    [Theory]
    [InlineData(EnemyType.BatMelee)]
    [InlineData(EnemyType.BossBomber)]
    public void AnEnemyThatWalksIntoTheHeroCanStillBeShot(EnemyType type)
    {
        EnterArena(Place(type, 0, 5));
        // Firing starts only after eight seconds, when the enemy has had time to cross the 5 units
        // and press against the hero. Without invulnerability its attacks could kill the hero
        // first.
        Hero.MakeInvulnerable(60);
        StepSeconds(8);

        Hero.OnAttackButtonStatusChanged(true);

        StepUntil(() => Enemy.HasTakenDamage, 1);
    }

    [Theory]
    [InlineData(EnemyType.Pistol, 1)]
    [InlineData(EnemyType.Cowboy, 2)]
    [InlineData(EnemyType.Rifle, 3)]
    [InlineData(EnemyType.Sniper, 1)]
    public void EachAttackFiresItsBulletsAndAnotherFollows(EnemyType type, int bulletsInAttack)
    {
        EnterArena(Place(type, 0, 8));
        // A set, because the condition below runs again after steps and meets the same bullet many
        // times. It also keeps bullets that are gone before the second attack ends. A Rifle with 3
        // bullets an attack must leave 6 here.
        HashSet<EnemyBulletBehavior> fired = [];
        int attacks = 0;
        Enemy.OnAttackFinished += () => attacks++;

        StepUntil(() =>
        {
            fired.UnionWith(Scenes.FindAll<EnemyBulletBehavior>());
            return attacks == 2;
        });

        Assert.Equal(2 * bulletsInAttack, fired.Count);
    }

    [Fact]
    public void AShotgunFiresOnePelletStraightAndFansTheRest()
    {
        EnterArena(Place(EnemyType.Shotguner, 0, 6));
        float spread = ((ShotgunerEnemyBehavior)Enemy).spreadAngle;

        List<EnemyBulletBehavior> pellets = WaitForAny<EnemyBulletBehavior>();

        // Compares a pellet's heading with the level direction from it to the origin, where the
        // hero stands. Setting Y to 0 keeps the muzzle's height out of the angle.
        float[] angles = [.. pellets.Select(pellet => Maths.Angle(pellet.Transform.Forward, -pellet.Transform.Position.SetY(0)))];
        Assert.True(angles.Length > 1);
        Assert.Equal(0, angles[0], 0.1);
        // The others must miss the centre line by a quarter to a half of the spread: with a spread
        // of 20, by 5 to 10 degrees, give or take 0.1. The straight pellet must come first in the
        // list for this split to work.
        Assert.All(angles[1..], angle => Assert.InRange(angle, spread * 0.25f - 0.1f, spread * 0.5f + 0.1f));
    }

    [Theory]
    [InlineData(200, 10)]
    [InlineData(4, 6)]
    public void ABulletPassesThroughEnemiesAndEndsAtAWallOrItsRange(float range, float endX)
    {
        EnterArena(Place(EnemyType.Pistol, 4, 18));
        // Starts at X 2 and flies along X through the enemy at X 4. A range of 4 ends it at 6,
        // while a range of 200 leaves the wall near 10 to stop it.
        Entity bullet = EnemyProjectiles.Bullet.Instantiate(new Vector3(2, 1, 18), Rotations.Look(Vector3.UnitX));
        bullet.Require<EnemyBulletBehavior>().Init(10, 12, range);

        StepUntil(() => !bullet.Exists());

        Assert.Equal(endX, bullet.Transform.Position.X, 0.35);
        Assert.False(Enemy.HasTakenDamage);
    }

    [Fact]
    public void SteppingOutOfTheSnipersRedLaserDodgesItsShot()
    {
        EnterArena(Place(EnemyType.Sniper, 0, 10));
        var sniper = (SniperEnemyBehavior)Enemy;
        StepUntil(() => State == "Aiming");
        StepSeconds(sniper.YellowAimingDuration + 0.1f);
        Transform laser = sniper.LaserTransform;

        Assert.Equal(sniper.redColor, sniper.laserRenderer.Material.GetColor(ShaderProperty.Id("_BaseColor")));
        // The laser is centred on its position and stretched along its forward axis, so half its
        // length ahead lies its far end. That end must reach the wall behind the hero.
        Assert.Equal(-ARENA_HALF_LENGTH, (laser.Position + laser.Forward * laser.LocalScale.Z / 2).Z, 0.05);

        // The hero moves only once the laser is red. A shot that still followed the hero from here
        // on would hit and fail the test.
        MoveHero(2, 0);
        EnemyBulletBehavior bullet = WaitForAny<EnemyBulletBehavior>()[0];
        Assert.False(laser.Entity.IsActive);
        StepUntil(() => !bullet.Exists());
        Assert.Equal(0, HealthLost);
    }

    [Fact]
    public void ABatMissesAHeroWhoHasLeftAndIsSlowedByItsSwing()
    {
        EnterArena(Place(EnemyType.BatMelee, 0, 5));
        StepUntil(() => Enemy.IsWalking);
        bool hasSwung = false;
        Enemy.OnAttackFinished += () => hasSwung = true;

        // Puts the hero far out of reach while the bat is under way, so the swing must end without
        // harm. The speed drops to the patrolling one meanwhile and must be back at MoveSpeed
        // afterwards.
        MoveHero(0, -18);
        Hurt(Enemy, 1);
        Step(2);

        Assert.Equal(Enemy.Stats.PatrollingSpeed, Enemy.NavMeshAgent.Speed);
        StepUntil(() => hasSwung && !Enemy.IsWalking, 2);
        Assert.Equal((0, Enemy.Stats.MoveSpeed), (HealthLost, Enemy.NavMeshAgent.Speed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKamikazeHurtsEveryoneNearUnlessItIsKilledFirst(bool isKilledFirst)
    {
        EnterArena(Place(EnemyType.Demo, 0, 5), Place(EnemyType.Pistol, 2, 2), Bystander);
        var demo = (DemoEnemyBehavior)Enemy;
        // Stops the pistol enemy from shooting, so that any health the hero loses comes from the
        // blast.
        Enemies[1].StateMachine.StopMachine();
        StepUntil(() => demo.explosionCircle.IsActive);
        Assert.True(demo.fuseObj.IsActive);

        if (isKilledFirst)
            Kill(demo);
        StepSeconds(2);

        Assert.Equal((true, false), (demo.IsDead, demo.explosionCircle.IsActive));
        // The pistol enemy near the hero shares the hero's fate, and the distant bystander is
        // unhurt in both cases.
        Assert.Equal((!isKilledFirst, !isKilledFirst, false), (HealthLost > 0, Enemies[1].HasTakenDamage, Enemies[2].HasTakenDamage));
    }

    [Theory]
    [InlineData(false, "Grenade")]
    [InlineData(true, "Elite Grenade")]
    public void AGrenadeClearsCoverAndGoesOffWhereTheHeroStood(bool isElite, string template)
    {
        AddWall(0, 4, width: 6, length: 1);
        EnterArena(Place(EnemyType.Grenader, 0, 8, isElite));
        Entity grenade = WaitForAny<GrenadeBehavior>()[0].Entity;

        // The grenade is already in the air, so its landing point must be the hero's old place at
        // the origin. Its Transform can still be read below after the entity is gone.
        MoveHero(5, 0);
        StepUntil(() => !grenade.Exists());

        Assert.Equal(template, grenade.Name);
        AssertNear(Vector3.Zero, grenade.Transform.Position, 1.3f);
        Assert.Equal(0, HealthLost);
    }

    [Fact]
    public void AGrenadeDroppedOnTheSpotExplodesThereAndHurtsEnemiesToo()
    {
        EnterArena(Place(EnemyType.Pistol, 0, 18));
        var spot = new Vector3(1, 0.3f, 18);
        GrenadeBehavior grenade = EnemyProjectiles.Grenade.Instantiate().Require<GrenadeBehavior>();

        // Start and target are the same point, so the flight has no length and must still end in
        // an explosion. The enemy stands about 1 unit away and loses exactly the 7 damage.
        grenade.Throw(spot, spot, damage: 7);
        StepUntil(() => !grenade.Exists(), 1);

        AssertNear(spot, grenade.Transform.Position, 1);
        Assert.Equal(Enemy.MaxHealth - 7, Enemy.CurrentHealth);
    }
}
