namespace Tarvolen.LevelSystem;

/// <summary>Drops every reward of a kind as one authored template.</summary>
public sealed class CustomDropItem(DropableItemType dropableItemType, Template prefab) : IDropItem
{
    internal DropableItemType dropableItemType = dropableItemType;
    internal Template prefab = prefab;

    public DropableItemType DropItemType => dropableItemType;

    public Template DropPrefab => prefab;

    public Template? GetDropObject(DropData dropData) => prefab;
}
