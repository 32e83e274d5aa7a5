namespace Tarvolen;

/// <summary>Draws from a pair the way <see cref="Rng"/> does.</summary>
public static class DuoTypesExtensions
{
    /// <summary>Unlike <see cref="DuoInt.Random"/>, this never gives the upper end.</summary>
    public static int Range(this DuoInt pair) => Rng.Range(pair.firstValue, pair.secondValue);

    public static float Range(this DuoFloat pair) => pair.Random();
}
