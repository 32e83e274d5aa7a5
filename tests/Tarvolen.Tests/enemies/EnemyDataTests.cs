/*
 * Spoils one value or entry of a JSON data file through MistakesAfter and checks the complaints
 * that validation returns.
 */
using System.Text.Json.Nodes;

namespace Tarvolen.Tests;

public sealed class EnemyDataTests : DataHarness
{
    [Theory]
    [InlineData("fleeDistance", 30, "must be below attackDistance")]
    [InlineData("preferedDistanceToPlayer", 1, "must be below 1")]
    [InlineData("damage", 0, "must have a midpoint")]
    [InlineData("healForPlayer", 0, "must have a midpoint")]
    public void StatisticsThatWouldBreakAnEnemyAreRefused(string field, int value, string complaint)
    {
        IReadOnlyList<string> mistakes = MistakesAfter("enemies.json", json => json["enemies"]![0]!["stats"]![field] = value);

        // Assert.Single also demands that one bad value brings one complaint and no follow-ups.
        // Only the start of the message is compared, so its ending may change freely.
        Assert.StartsWith($"enemies.json: enemies[0].stats.{field}: {complaint}", Assert.Single(mistakes));
    }

    /// <summary>
    /// Removes the entry at index 0 and expects Pistol to be missed, so Pistol has to stay first in
    /// enemies.json and have no second entry.
    /// </summary>
    [Fact]
    public void EveryKindNeedsAnEntry() =>
        Assert.Contains("enemies.json: enemies: has no entry for Pistol", MistakesAfter("enemies.json", json => ((JsonArray)json["enemies"]!).RemoveAt(0)));

    [Theory]
    [InlineData("pistol", "bulletSpeed", 90, "pistol.bulletSpeed: must be above 0 and at most")]
    [InlineData("sniperBoss", "yellowDuration", -5, "sniperBoss: must aim for longer")]
    [InlineData("grenade", "angle", 90, "grenade.angle: must be between")]
    public void AttacksThatCouldNotWorkAreRefused(string attack, string field, int value, string complaint) =>
        Assert.Contains(complaint, Assert.Single(MistakesAfter("enemy-attacks.json", json => json[attack]![field] = value)));
}
