/*
 * Registers limits for the enemies' table, their stats and their attacks with a DataReader.
 * Several limits come from constants of the running game, such as the physics step, the bullet's
 * radius and the arrival distance, so a change to one of those also changes which data is
 * accepted.
 */
using Tarvolen.Enemy;
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>What the enemies' data must keep to for their behaviour to work.</summary>
internal static class EnemyRules
{
    // A bullet that moves less than its own width in a step cannot skip over anything.
    private const float FASTEST_BULLET = 2 * EnemyProjectiles.BULLET_RADIUS / Clock.PHYSICS_STEP;

    public static void AddTo(DataReader reader)
    {
        reader.Rule<EnemiesDatabase>(CheckTable);
        reader.Rule<EnemyStats>(CheckStats);
        reader.Rule<EnemyAttacks.Gun>((gun, place) =>
            place["bulletSpeed"].Require(gun.bulletSpeed is > 0 and <= FASTEST_BULLET, $"must be above 0 and at most {FASTEST_BULLET:F0}"));
        // The two phases are added up, so one may be short if the other makes up for it; a sum
        // equal to the raising time is still refused.
        reader.Rule<EnemyAttacks.LaserRifle>((rifle, place) => place.Require(
            rifle.yellowDuration + rifle.redDuration > ILaserSight.RAISE_DURATION, $"must aim for longer than {ILaserSight.RAISE_DURATION} s"));
        reader.Rule<EnemyAttacks.BouncingLaserRifle>((rifle, place) => place["laserSegments"].Require(rifle.laserSegments > 0, "must be at least 1"));
        reader.Rule<EnemyAttacks.Lob>((lob, place) =>
        {
            // Both ends are excluded, so a level throw and a vertical one are refused.
            place["angle"].Require(lob.angle is > 0 and < 90, "must be between 0 and 90");
            place["gravity"].Require(lob.gravity > 0, "must be above 0");
        });
    }

    private static void CheckTable(EnemiesDatabase table, DataPlace place)
    {
        foreach (EnemyType type in Enum.GetValues<EnemyType>())
            place["enemies"].Require(table.Enemies.Any(enemy => enemy.EnemyType == type), $"has no entry for {type}");
    }

    private static void CheckStats(EnemyStats stats, DataPlace place)
    {
        place["hp"].Require(stats.hp > 0, "must be above 0");
        place["moveSpeed"].Require(stats.MoveSpeed > 0, "must be above 0");
        // The comparison is strict: an enemy that prefers to stay exactly at the arrival distance
        // is refused too.
        place["preferedDistanceToPlayer"].Require(
            stats.PreferedDistanceToPlayer < PatrollingState.ARRIVAL_DISTANCE,
            $"must be below {PatrollingState.ARRIVAL_DISTANCE}, or the enemy never arrives at a patrol point");
        place["fleeDistance"].Require(stats.FleeDistance < stats.AttackDistance, "must be below attackDistance");
        // Only the middle of the range is tested: 0 to 4 passes with 2, while 0 to 0 fails.
        place["damage"].Require(stats.damage.Lerp(0.5f) > 0, "must have a midpoint above 0");
        place["healForPlayer"].Require(stats.healForPlayer.Lerp(0.5f) > 0, "must have a midpoint above 0");
    }
}
