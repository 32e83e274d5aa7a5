/*
 * Passes the character and weapon figures on to every entry's stats and finds entries by type.
 * InitStatsRealation must run before SetCurrentCharacterStats, which relies on the ratios it
 * stores.
 */
namespace Tarvolen.Varnholt;

/// <summary>The enemies table.</summary>
public sealed class EnemiesDatabase
{
    internal EnemyData[] enemies = [];

    public IReadOnlyList<EnemyData> Enemies => enemies;

    public void InitStatsRealation(int baseCharacterHealth)
    {
        foreach (EnemyData enemy in enemies)
            enemy.Stats.InitStatsRelation(baseCharacterHealth);
    }

    public void SetCurrentCharacterStats(int characterHealth, int weaponDmg)
    {
        foreach (EnemyData enemy in enemies)
            enemy.Stats.SetCurrentCreatureStats(characterHealth, weaponDmg, BalanceController.CurrentDifficulty);
    }

    /// <summary>
    /// The first entry of the type wins. An unknown type is logged and answered with the first
    /// entry, which requires a table that is not empty.
    /// </summary>
    public EnemyData GetEnemyData(EnemyType type)
    {
        foreach (EnemyData enemy in enemies)
        {
            if (enemy.EnemyType == type)
                return enemy;
        }

        Log.Error($"[Enemies Database] Enemy of type {type} + is not found!");
        return enemies[0];
    }
}
