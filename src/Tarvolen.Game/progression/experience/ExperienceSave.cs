namespace Tarvolen.Varnholt;

/// <summary>The saved experience.</summary>
public sealed class ExperienceSave : ISaveObject
{
    public const string KEY = "Experience";

    public int CurrentLevel = 1;
    public int CurrentExperiencePoints;

    /// <summary>Banked by completed levels and not yet applied.</summary>
    public int CollectedExperiencePoints;

    public void Flush() { }
}
