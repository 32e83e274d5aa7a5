namespace Tarvolen.Varnholt;

/// <summary>How rare a weapon is; it colours the weapon's cards.</summary>
public enum Rarity { Common, Uncomon, Rare, Epic, Legendary }
