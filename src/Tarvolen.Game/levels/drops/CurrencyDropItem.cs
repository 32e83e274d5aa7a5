/*
 * Finds the dropped currency's model in the list given to SetCurrencies; without a match it
 * returns null, and Drop then creates no pickup.
 */
namespace Tarvolen.LevelSystem;

/// <summary>Drops a currency as that currency's own model.</summary>
public sealed class CurrencyDropItem : IDropItem
{
    private IReadOnlyList<Currency> availableCurrencies = [];

    public DropableItemType DropItemType => DropableItemType.Currency;

    public void SetCurrencies(IReadOnlyList<Currency> currencies) => availableCurrencies = currencies;

    public Template? GetDropObject(DropData dropData) =>
        availableCurrencies.FirstOrDefault(currency => currency.CurrencyType == dropData.CurrencyType)?.Data.DropModel;
}
