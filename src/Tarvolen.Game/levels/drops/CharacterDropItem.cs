namespace Tarvolen.LevelSystem;

/// <summary>Drops a character as that character's own pickup.</summary>
public sealed class CharacterDropItem : IDropItem
{
    public DropableItemType DropItemType => DropableItemType.Character;

    public Template? GetDropObject(DropData dropData) => dropData.Character?.DropPrefab;
}
