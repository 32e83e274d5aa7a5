namespace Tarvolen.LevelSystem;

/// <summary>The template that a chest type is spawned from.</summary>
public sealed class ChestData
{
    internal Template prefab = null!;
    internal LevelChestType type;

    public Template Prefab => prefab;

    public LevelChestType Type => type;

    public void Init() { }

    public void Unload() { }
}
