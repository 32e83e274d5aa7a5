/*
 * Checks how enemy statistics scale with the player's strength and the difficulty, when that
 * scaling is applied, and which entry a lookup gives. EnterArena runs first where a current weapon
 * is needed.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class EnemyStatsTests : EnemyHarness
{
    /// <summary>
    /// Health grows by 25 / 10, the damage passed in over the weapon's first upgrade: 100 becomes
    /// 250. Damage and healing grow by 400 / 200, so 8 to 12 becomes 16 to 24. The difficulty then
    /// multiplies these, giving 375 and 24 to 36 at 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 250, 16, 24, 40, 60)]
    [InlineData(1.5f, 375, 24, 36, 60, 90)]
    public void StatisticsFollowThePlayerAndThenTheDifficulty(float multiplier, float hp, int least, int most, int leastHeal, int mostHeal)
    {
        EnterArena(Bystander);
        WeaponsController.GetCurrentWeapon().Upgrades[1].damage = new DuoInt(10);
        var stats = new EnemyStats { hp = 100, damage = new DuoInt(8, 12), healForPlayer = new DuoInt(20, 30) };
        var difficulty = new DifficultySettings("Test") { healthMult = multiplier, damageMult = multiplier, restoredHpMult = multiplier };

        stats.InitStatsRelation(200);
        stats.SetCurrentCreatureStats(400, 25, difficulty);

        Assert.Equal((hp, least, most), (stats.Hp, stats.Damage.firstValue, stats.Damage.secondValue));
        Assert.Equal((leastHeal, mostHeal), (stats.HpForPlayer.firstValue, stats.HpForPlayer.secondValue));
    }

    [Fact]
    public void AMissingKindIsLoggedAndTheFirstEntryStandsIn()
    {
        EnemyData first = new(), bat = new() { enemyType = EnemyType.BatMelee };
        var table = new EnemiesDatabase { enemies = [first, bat, new EnemyData { enemyType = EnemyType.BatMelee }] };

        // With two entries of the same type, the earlier one wins.
        Assert.Same(bat, table.GetEnemyData(EnemyType.BatMelee));
        Assert.Same(first, table.GetEnemyData(EnemyType.Cowboy));
        ExpectError("[Enemies Database] Enemy of type Cowboy + is not found!");
    }

    [Fact]
    public void AnUpgradeTakesEffectOnEnemiesWhenALevelStartsAndNotBefore()
    {
        ChangeData = data => data.Settings.BalanceDatabase.ignoreDifficulty = true;
        EnterArena(Bystander);
        WeaponData weapon = WeaponsController.GetCurrentWeapon();
        float authored = Enemy.Stats.hp;

        // Doubles the damage from one upgrade to the next, so health must double too, but only
        // once OnLevelWillBeStarted has run. Ignoring the difficulty keeps the first comparison
        // equal to the authored value.
        weapon.Upgrades[2].damage = weapon.Upgrades[1].Damage * 2f;
        weapon.Upgrade();
        Assert.Equal(authored, Enemy.Stats.Hp, 1f);

        EnemyController.OnLevelWillBeStarted();
        Assert.Equal(2 * authored, Enemy.Stats.Hp, 1f);
    }
}
