namespace Tarvolen.LevelSystem;

/// <summary>Drops a weapon as that weapon's own pickup.</summary>
public sealed class WeaponDropItem : IDropItem
{
    public DropableItemType DropItemType => DropableItemType.Weapon;

    public Template? GetDropObject(DropData dropData) => dropData.Weapon?.DropPrefab;
}
