/*
 * Holds the figures of one level; Power feeds the player's general power in BalanceController.
 */
namespace Tarvolen.Varnholt;

/// <summary>A character's statistics at one upgrade level.</summary>
public sealed class CharacterStats : IKeyUpgrade
{
    internal int health;
    internal float bulletDamageMultiplier = 1;
    internal int power;
    /// <summary>
    /// The default 0 is on the key scale; KeyUpgradeScale.NOT_A_KEY keeps a level off it.
    /// </summary>
    internal int keyUpgradeNumber;

    public int Health => health;
    public float BulletDamageMultiplier => bulletDamageMultiplier;
    public int Power => power;
    public int KeyUpgradeNumber => keyUpgradeNumber;
}
