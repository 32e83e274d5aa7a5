namespace Tarvolen.Varnholt;

/// <summary>One experience level and the total of points at which it is reached.</summary>
public sealed class ExperienceLevelData
{
    internal int experienceRequired;

    public int ExperienceRequired => experienceRequired;

    public int Level { get; private set; }

    public void SetExperienceRequred(int amount) => experienceRequired = amount;

    public void SetLevel(int level) => Level = level;
}
