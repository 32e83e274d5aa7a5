using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>One reward.</summary>
public sealed class DropData
{
    public DropableItemType DropType { get; set; }

    public CurrencyType CurrencyType { get; set; }

    public WeaponData? Weapon { get; set; }

    /// <summary>Coins, cards or health points.</summary>
    public int Amount { get; set; }

    public CharacterData? Character { get; set; }

    /// <summary>The upgrade level of a dropped weapon or character.</summary>
    public int Level { get; set; }

    internal bool IsCoins => DropType == DropableItemType.Currency && CurrencyType == CurrencyType.Coins;

    /// <summary>Cards only unlock a weapon, so they are of no use afterwards.</summary>
    internal bool IsNeededCard => DropType == DropableItemType.WeaponCard && Weapon is not null && !WeaponsController.IsWeaponUnlocked(Weapon);

    public static DropData Coins(int amount) => new() { DropType = DropableItemType.Currency, CurrencyType = CurrencyType.Coins, Amount = amount };

    public DropData Clone() => (DropData)MemberwiseClone();
}
