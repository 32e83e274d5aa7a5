namespace Tarvolen.LevelSystem;

/// <summary>The kinds of thing that enemies and chests drop.</summary>
public enum DropableItemType { None = -1, Currency = 0, WeaponCard = 1, Heal = 2, Weapon = 3, Character = 4 }
