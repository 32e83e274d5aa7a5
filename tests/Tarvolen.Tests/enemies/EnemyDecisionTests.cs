/*
 * Checks which state an enemy chooses from its distance to the hero, the cover between them, a
 * hit, or the hero's death. Enemies are placed on a line from the hero at the origin, and their
 * state is compared by the text of its name. Walls are added before EnterArena, and time then
 * passes only through the stepping calls.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class EnemyDecisionTests : EnemyHarness
{
    /// <summary>
    /// At distance 6 cover makes a Pistol follow instead of attack, while Rifle, Cowboy and
    /// Grenader attack regardless. At distance 2 a Pistol or Sniper flees, but a Shotguner attacks.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Pistol, 18, false, "Patrolling")]
    [InlineData(EnemyType.Pistol, 10, false, "Following")]
    [InlineData(EnemyType.Pistol, 6, false, "Attacking")]
    [InlineData(EnemyType.Pistol, 6, true, "Following")]
    [InlineData(EnemyType.Pistol, 2, false, "Fleeing")]
    [InlineData(EnemyType.Rifle, 6, true, "Attacking")]
    [InlineData(EnemyType.Cowboy, 6, true, "Attacking")]
    [InlineData(EnemyType.Grenader, 6, true, "Attacking")]
    [InlineData(EnemyType.Sniper, 6, true, "Aiming")]
    [InlineData(EnemyType.Sniper, 2, false, "Fleeing")]
    [InlineData(EnemyType.Shotguner, 6, true, "Following")]
    [InlineData(EnemyType.Shotguner, 2, false, "Attacking")]
    [InlineData(EnemyType.Demo, 6, false, "Following")]
    [InlineData(EnemyType.BatMelee, 10, false, "Attacking")]
    public void TheFirstMoveDependsOnRangeAndCover(EnemyType type, float distance, bool hasCover, string expected)
    {
        if (hasCover)
            AddWall(0, 3, width: 4, length: 1);
        EnterArena(Place(type, 0, distance));

        Step(2);

        Assert.Equal(expected, State);
    }

    [Fact]
    public void APatrolLoopsWithPausesUntilAHitFromAfarEndsIt()
    {
        Vector3[] route = [new(-6, 0, 15), new(6, 0, 15), new(0, 0, 19)];
        EnterArena(Place(EnemyType.Pistol, 0, 15, patrol: route));

        // The first point is visited again at the end to prove that the route loops. Waiting 0.1
        // seconds less than the idle time shows that the enemy is still pausing there.
        foreach (Vector3 point in route.Append(route[0]))
        {
            StepUntil(() => Vector3.Distance(Enemy.Position, point) < 1);
            StepSeconds(Enemy.Stats.PatrollingIdleDuration - 0.1f);
            AssertNear(point, Enemy.Position, 1);
        }

        Hurt(Enemy, 1);
        Step();
        Assert.Equal("Following", State);
    }

    [Fact]
    public void AShooterWalksRoundCoverToGetItsShot()
    {
        AddWall(0, 3, width: 8, length: 1);
        EnterArena(Place(EnemyType.Pistol, 0, 6));

        StepUntil(() => HealthLost > 0);

        // The wall reaches from X -4 to 4, so an enemy that hits from beyond 3 has walked to its
        // end instead of shooting through it.
        Assert.True(MathF.Abs(Enemy.Position.X) > 3);
    }

    [Fact]
    public void AFleeingEnemyRunsOutOfRangeAndThenComesBack()
    {
        EnterArena(Place(EnemyType.Cowboy, 0, 2));
        StepUntil(() => State == "Fleeing");

        StepUntil(() => State != "Fleeing");

        Assert.False(Enemy.IsTargetInAttackRange);
        StepUntil(() => State == "Attacking");
    }

    [Fact]
    public void ACorneredEnemyStaysPut()
    {
        // The six walls leave a pen from X -3 to 3 and Z -2.5 to 3.5 around both figures. With
        // nowhere to run, the enemy keeps the Fleeing state but must not move from its place.
        AddWall(0, 4, width: 20, length: 1);
        AddWall(0, -3, width: 20, length: 1);
        AddWall(0, 12, width: 20, length: 16);
        AddWall(0, -12, width: 20, length: 18);
        AddWall(-7, 0, width: 8, length: 8);
        AddWall(7, 0, width: 8, length: 8);
        EnterArena(Place(EnemyType.Pistol, 0, 2));

        StepSeconds(1);

        Assert.Equal("Fleeing", State);
        AssertNear(new Vector3(0, 0, 2), Enemy.Position, 0.1f);
    }

    [Theory]
    [InlineData(EnemyType.Pistol)]
    [InlineData(EnemyType.Grenader)]
    [InlineData(EnemyType.BatMelee)]
    public void NoAttackBeginsWhileThePlayerIsDeadButTheyResumeOnRevival(EnemyType type)
    {
        EnterArena(Place(type, 0, 6));
        StepUntil(() => HealthLost > 0);
        Hero.TakeDamage(Hero.MaxHealth);
        // Lets an attack that was already under way finish before counting begins. Subscribing
        // earlier would count it against the dead hero.
        StepSeconds(3);
        int attacks = 0;
        Enemy.OnAttackFinished += () => attacks++;

        StepSeconds(5);
        Assert.Equal(0, attacks);

        GameController.OnRevive();
        StepUntil(() => attacks > 0);
    }

    [Fact]
    public void APistolEnemyDecidesAgainOnlyOnceItHasReloaded()
    {
        EnterArena(Place(EnemyType.Pistol, 0, 6));
        StepUntil(() => State == "Attacking");
        MoveHero(0, -18);

        // Raises the animation callbacks by hand to test them apart. The hero is now out of range,
        // so a new decision would give Following; staying in Attacking proves that none was made
        // yet.
        Enemy.OnAnimatorCallback(EnemyCallbackType.HitFinish);
        Step();
        Assert.Equal("Attacking", State);

        Enemy.OnAnimatorCallback(EnemyCallbackType.ReloadFinished);
        Step();
        Assert.Equal("Following", State);
    }
}
