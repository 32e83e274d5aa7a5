namespace Tarvolen.Varnholt;

/// <summary>The experience levels, from level 1 up.</summary>
public sealed class ExperienceDatabase
{
    internal List<ExperienceLevelData> experienceData = [];

    public List<ExperienceLevelData> ExperienceData => experienceData;

    public void Init()
    {
        for (int i = 0; i < experienceData.Count; i++)
            experienceData[i].SetLevel(i + 1);
    }

    /// <summary>Levels past the table repeat its last entry.</summary>
    public ExperienceLevelData GetDataForLevel(int level) => experienceData[Math.Clamp(level, 1, experienceData.Count) - 1];
}
