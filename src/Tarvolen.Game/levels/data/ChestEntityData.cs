/*
 * Adds a chest type and a payout to the placement values, and replaces the record's generated
 * equality so that a filled and an empty slot with the same values compare equal.
 */
namespace Tarvolen.LevelSystem;

/// <summary>A room's slot for a chest.</summary>
public sealed record ChestEntityData(
    LevelChestType ChestType,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    CurrencyType RewardCurrency = CurrencyType.Coins,
    int RewardValue = 5,
    int DroppedCurrencyItemsAmount = 1) : PlacedEntityData(Position, Rotation, Scale)
{
    /// <summary>Whether the slot holds a chest. Equality ignores it.</summary>
    public bool IsInited { get; init; }

    public bool Equals(ChestEntityData? other) =>
        other is not null && base.Equals(other) && ChestType == other.ChestType && RewardCurrency == other.RewardCurrency
        && RewardValue == other.RewardValue && DroppedCurrencyItemsAmount == other.DroppedCurrencyItemsAmount;

    /// <summary>
    /// Covers the same values as Equals and leaves out IsInited, so equal slots hash alike.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(ChestType, RewardCurrency, RewardValue, DroppedCurrencyItemsAmount, Position, Rotation, Scale);
}
