namespace Tarvolen.Varnholt;

/// <summary>The scale on which a level's required upgrade is turned into the power that it expects.</summary>
internal static class KeyUpgradeScale
{
    /// <summary>The number of an upgrade that is not on the scale.</summary>
    public const int NOT_A_KEY = -1;

    /// <summary>The key upgrades by rising number; equal numbers keep their order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> upgrades) where T : IKeyUpgrade =>
        [.. upgrades.Where(upgrade => upgrade.KeyUpgradeNumber != NOT_A_KEY).OrderBy(upgrade => upgrade.KeyUpgradeNumber)];

    public static int BasePower<T>(List<T> scale) where T : IKeyUpgrade => scale.FindLast(upgrade => upgrade.KeyUpgradeNumber == 0)?.Power ?? 0;

    /// <summary>The power of the highest key upgrade not above a number, or of the lowest when all are above it.</summary>
    public static int PowerAt<T>(List<T> scale, int number) where T : IKeyUpgrade =>
        (scale.FindLast(upgrade => upgrade.KeyUpgradeNumber <= number) ?? scale[0]).Power;
}
