namespace Tarvolen.LevelSystem;

/// <summary>Knows the pickup template for one kind of drop.</summary>
public interface IDropItem
{
    DropableItemType DropItemType { get; }

    void Init() { }

    void Unload() { }

    Template? GetDropObject(DropData dropData);
}
