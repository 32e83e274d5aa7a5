namespace Tarvolen.Varnholt;

/// <summary>An upgrade level that may have a place on the <see cref="KeyUpgradeScale"/>.</summary>
internal interface IKeyUpgrade
{
    int KeyUpgradeNumber { get; }

    int Power { get; }
}
