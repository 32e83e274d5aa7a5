/*
 * Plays the two boss fights. The bomber tests cover its hiding and landing, its bursts of bombs
 * and its kick; the sniper tests cover its round of firing positions, its bouncing laser and the
 * bullet that follows it. Most tests enter an arena, wait with StepUntil for a named state or a
 * loss of health, and only then move the hero or check the outcome. The last test takes either
 * boss through the hero's death and revival to its own defeat.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class BossTests : EnemyHarness
{
    private static readonly Vector3[] firingPositions = [new(-6, 0, 12), new(6, 0, 12), new(0, 0, 16)];

    /// <summary>
    /// Only for arenas whose Enemy is the sniper; with the bomber the cast throws.
    /// </summary>
    private static BossSniperBehavior Sniper => (BossSniperBehavior)Enemy;

    private static int SegmentsShown => Sniper.laserRenderers.Count(segment => segment.Entity.IsActive);

    [Fact]
    public void TheBomberHidesUnhurtUntilTheHeroIsNearAndIsTargetedOnceItLands()
    {
        EnterArena(Place(EnemyType.BossBomber, 0, 8.5f));
        var boss = (BossBomberBehaviour)Enemy;
        NavAgent agent = boss.Entity.Require<NavAgent>();
        Hurt(Enemy, 100);
        StepSeconds(2);
        Assert.Equal(("Hidden", Enemy.MaxHealth, false), (State, Enemy.CurrentHealth, Hero.IsCloseEnemyFound));
        Assert.Equal((false, false), (boss.bossCollider.Enabled, agent.Enabled));

        MoveHero(0, 2);
        // While it hides, the boss counts as dead, so this waits for it to appear.
        StepUntil(() => !Enemy.IsDead, 2);

        Assert.Equal(("Entering", EnemyTier.Boss), (State, Enemy.Tier));
        Assert.Equal((true, true), (boss.bossCollider.Enabled, agent.Enabled));
        Assert.Same(Enemy, Hero.ClosestEnemyBehaviour);
        StepUntil(() => State == "Shooting", 2);
    }

    [Fact]
    public void ABurstOpensOnTheHeroAndItsBombsHurtOnlyAfterTheirFuse()
    {
        EnterArena(Place(EnemyType.BossBomber, 0, 7));
        var boss = (BossBomberBehaviour)Enemy;
        BossBombBehaviour first = WaitForAny<BossBombBehaviour>()[0];
        // Reckoned from the first bomb seen, half a second short of the full cooldown.
        float burstEnd = Clock.Time + boss.HitCooldown - 0.5f;
        HashSet<BossBombBehaviour> thrown = [];
        // Passes the condition through and collects the bombs on the way. Exploded bombs leave the
        // scene, so a single look at the end would miss the early ones; the set counts each bomb
        // once.
        bool Counting(bool isDone)
        {
            thrown.UnionWith(Scenes.FindAll<BossBombBehaviour>());
            return isDone;
        }

        StepUntil(() => Counting(first.IsPlaced));
        AssertNear(Vector3.Zero, first.Transform.Position);
        Assert.Equal(0, HealthLost);

        StepUntil(() => Counting(!first.Exists()));
        Assert.InRange(HealthLost, boss.bombDamageMin, boss.bombDamageMax);

        // The burst may outlast the first fuse; it is over when the boss may act again.
        StepUntil(() => Counting(Clock.Time >= burstEnd));
        // The full health shows that the boss is not hurt by its own bombs.
        Assert.Equal((boss.shotsPerAttempt, boss.MaxHealth), (thrown.Count, boss.CurrentHealth));
    }

    /// <summary>
    /// The hero either stays 2.5 in front of the boss or steps back to 5.5, out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-3, 0)]
    public void AKickTakesHalfTheHealthOfAHeroWhoStays(float heroZ, float shareLost)
    {
        EnterArena(Place(EnemyType.BossBomber, 0, 2.5f));
        // The kick has begun before the hero moves, so the second case tests a dodge and not a
        // boss that never attacked.
        StepUntil(() => State == "Hitting");

        MoveHero(0, heroZ);
        StepSeconds(1.5f);

        Assert.Equal(Hero.MaxHealth * shareLost, HealthLost);
    }

    [Fact]
    public void TheSniperFiresOnceFromEachPositionInTurn()
    {
        EnterArena(Place(EnemyType.BossSniper, 0, 12, patrol: firingPositions));

        // The round begins at the second position and wraps to the first after the last.
        foreach (int position in new[] { 1, 2, 0 })
        {
            // Clears the loss from the shot before, so that a loss seen below comes from the new
            // one. Half the largest int leaves room for adding it to the present health.
            Hero.Heal(int.MaxValue / 2);
            StepUntil(() => State == "Shooting");
            AssertNear(firingPositions[position], Enemy.Position, 1);
            Assert.Equal(0, SegmentsShown);
            StepUntil(() => HealthLost > 0, 2);
            StepUntil(() => State == "ChangingPosition");
        }
    }

    [Fact]
    public void TheSnipersBulletFollowsItsLaserRoundTheWalls()
    {
        // A single patrol point keeps the sniper in place.
        EnterArena(Place(EnemyType.BossSniper, -8, 5, patrol: new Vector3(-8, 0, 5)));
        StepUntil(() => State == "Aiming");
        StepSeconds(Sniper.YellowLaserAinimgDuration + 0.1f);
        Assert.Equal(1, SegmentsShown);

        MoveHero(-9, 19);
        Step();
        // A segment is centred on its transform and as long as its Z scale, so half that length
        // forward is its far end, where the beam bounces.
        Vector3[] bounces = [.. Sniper.laserRenderers.Select(beam => beam.Transform.Position + beam.Transform.Forward * beam.Transform.LocalScale.Z / 2)];
        Assert.Equal(bounces.Length, SegmentsShown);
        Assert.Equal(ARENA_HALF_WIDTH, bounces[0].X, 0.01);

        BossSniperBulletBehavior bullet = WaitForAny<BossSniperBulletBehavior>()[0];
        // The points are awaited in order, so a bullet that cuts a corner runs out of time.
        foreach (Vector3 bounce in bounces)
            StepUntil(() => Vector3.Distance(bullet.Transform.Position, bounce) < 0.25f, 2);
        Step();
        // The last bounce is the end of the path and of the bullet.
        Assert.False(bullet.Exists());
    }

    /// <summary>
    /// A yaw of 90 meets the side of the arena squarely and 5 almost runs along it, and both leave
    /// one segment. At 45 the beam goes back and forth between that side and the added wall.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(5, 1)]
    [InlineData(45, 4)]
    public void ALaserEndsBeforeAHeadOnOrGrazingBounce(float yaw, int segments)
    {
        AddWall(7, 0, width: 3, length: 40);
        EnterArena(Place(EnemyType.BossSniper, 0, 8, patrol: new Vector3(0, 0, 8)));
        // Leaves the direct call to AimLaser as the only thing that places the laser.
        Sniper.StateMachine.StopMachine();
        Sniper.Rotation = Rotations.Euler(0, yaw, 0);
        Sniper.shootingPoint = new Entity("Muzzle") { Transform = { Position = new Vector3(9.5f, 1, -10) } }.Transform;

        Sniper.AimLaser();

        Assert.Equal(segments, SegmentsShown);
    }

    /// <summary>
    /// With an empty list there is no point to fly to, and the bullet must remove itself instead of
    /// failing.
    /// </summary>
    [Fact]
    public void ASniperBulletWithoutAPathIsGoneAtOnce()
    {
        Entity bullet = EnemyProjectiles.BouncingBullet.Instantiate();

        bullet.Require<BossSniperBulletBehavior>().InitBullet(10, 30, 1000, []);
        Step();

        Assert.False(bullet.Exists());
    }

    [Theory]
    [InlineData(EnemyType.BossBomber)]
    [InlineData(EnemyType.BossSniper)]
    public void ABossWaitsForADeadHeroFightsOnAfterTheRevivalAndCanBeBeaten(EnemyType type)
    {
        HeroFires = true;
        EnterArena(Place(type, 0, 7, patrol: type == EnemyType.BossSniper ? [new(-3, 0, 6), new(3, 0, 6)] : []));
        // Both sides have drawn blood, so the fight is fully under way when the hero falls.
        StepUntil(() => Enemy.HasTakenDamage && HealthLost > 0);
        Hero.TakeDamage(Hero.MaxHealth);
        // Time for the boss to finish what it was doing. The state it then settles in must be the
        // same six seconds later.
        StepSeconds(6);
        (string waitingState, float health) = (State, Enemy.CurrentHealth);
        StepSeconds(6);
        Assert.Equal(waitingState, State);

        GameController.OnRevive();
        StepUntil(() => !CharacterBehaviour.IsDead);
        // Both must be hurt anew, the boss below the health it had while waiting.
        StepUntil(() => HealthLost > 0 && Enemy.CurrentHealth < health);

        Kill(Enemy);
        Assert.False(LevelController.IsGameplayActive);
        StepSeconds(3);
    }
}
