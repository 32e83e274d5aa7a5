namespace Tarvolen.LevelSystem;

/// <summary>The saved position of the player in the sequence of levels.</summary>
public sealed class LevelSave : ISaveObject
{
    public const string KEY = "level";

    public int WorldIndex;
    public int LevelIndex;
    public int LastCompletedLevelCoinBalance;

    public void Flush() { }
}
