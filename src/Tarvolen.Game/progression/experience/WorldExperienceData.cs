namespace Tarvolen.Varnholt;

/// <summary>The highest experience level that a world is meant for.</summary>
public sealed class WorldExperienceData
{
    internal int worldNumber;
    internal int maxExpLevel;

    public int WorldNumber => worldNumber;
    public int MaxExpLevel => maxExpLevel;
}
