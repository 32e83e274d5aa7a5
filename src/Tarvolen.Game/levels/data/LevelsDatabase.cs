namespace Tarvolen.LevelSystem;

/// <summary>All worlds in play order. After the last world the sequence starts again.</summary>
public sealed class LevelsDatabase
{
    internal WorldData[] worlds = [];

    public WorldData[] Worlds => worlds;

    public void Init()
    {
        foreach (WorldData world in worlds)
            world.Init();
    }

    public int GetWorldsAmount() => worlds.Length;

    public WorldData GetWorld(int worldIndex) => worlds[worldIndex % worlds.Length];

    /// <summary>The level, or a random one when the world has no such level.</summary>
    public LevelData GetLevel(int worldIndex, int levelIndex)
    {
        LevelData[] levels = GetWorld(worldIndex).Levels;
        return levels.IsInRange(levelIndex) ? levels[levelIndex] : GetRandomLevel();
    }

    public LevelData GetRandomLevel() => Array.FindAll(worlds, world => world.Levels.Length > 0).GetRandomItem().Levels.GetRandomItem();

    public bool DoesNextLevelExist(int worldIndex, int levelIndex) => GetWorld(worldIndex).Levels.IsInRange(levelIndex + 1);
}
