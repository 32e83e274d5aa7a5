/*
 * Keeps the loaded currencies in an array, with a dictionary from type to array index for lookups.
 * Init must run before a balance is read or changed, since it fills both and attaches each
 * currency's saved record. Set, Add and Substract all end in Change, which writes the balance,
 * asks for a save and then notifies that currency's listeners.
 */
namespace Tarvolen;

/// <summary>The player's balances. Nothing here checks or clamps an amount: test <see cref="HasAmount"/> before spending.</summary>
public static class CurrencyController
{
    private static readonly Dictionary<CurrencyType, int> currenciesLink = [];
    private static Currency[] currencies = [];
    private static bool isInitialized;

    public static Currency[] Currencies => currencies;

    public static void Init(CurrencyDatabase currenciesDatabase)
    {
        if (isInitialized)
            return;

        currencies = currenciesDatabase.Currencies;
        Array.ForEach(currencies, currency => currency.Init());
        foreach ((int index, Currency currency) in currencies.Index())
        {
            // With a duplicate type the first entry keeps the index, so GetCurrency never returns
            // the later one.
            if (!currenciesLink.TryAdd(currency.CurrencyType, index))
                Log.Error($"[Currency Syste]: Currency with type {currency.CurrencyType} added to database twice!");

            Currency.Save save = SaveController.GetSaveObject<Currency.Save>(Currency.Save.KEY_PREFIX + (int)currency.CurrencyType);
            // NEVER_SET is -1, so a balance spent down to 0 is kept rather than refilled with the
            // default amount.
            if (save.amount == Currency.Save.NEVER_SET)
                save.amount = currency.DefaultAmount;
            currency.SetSave(save);
        }

        isInitialized = true;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a type absent from the table.
    /// </summary>
    public static Currency GetCurrency(CurrencyType currencyType) => currencies[currenciesLink[currencyType]];

    public static int Get(CurrencyType currencyType) => GetCurrency(currencyType).Amount;

    public static bool HasAmount(CurrencyType currencyType, int amount) => Get(currencyType) >= amount;

    /// <summary>
    /// Listeners get 0 as the difference even if the balance changed, and the save is only marked
    /// as required.
    /// </summary>
    public static void Set(CurrencyType currencyType, int amount) => Change(currencyType, amount, difference: 0);

    public static void Add(CurrencyType currencyType, int amount) => Change(currencyType, Get(currencyType) + amount, amount);

    /// <summary>
    /// With 100 held, subtracting 30 reaches Change with balance 70 and difference -30, which
    /// requests a save at the next frame.
    /// </summary>
    public static void Substract(CurrencyType currencyType, int amount) => Add(currencyType, -amount);

    /// <summary>
    /// Reaches the currencies loaded at this moment; before Init the array is empty and nothing is
    /// subscribed.
    /// </summary>
    public static void SubscribeGlobalCallback(CurrencyCallback callback) => Array.ForEach(currencies, currency => currency.OnCurrencyChanged += callback);

    public static void UnsubscribeGlobalCallback(CurrencyCallback callback) => Array.ForEach(currencies, currency => currency.OnCurrencyChanged -= callback);

    [StaticUnload]
    public static void UnloadStatic()
    {
        currencies = [];
        currenciesLink.Clear();
        isInitialized = false;
    }

    private static void Change(CurrencyType currencyType, int balance, int difference)
    {
        Currency currency = GetCurrency(currencyType);
        currency.Amount = balance;

        // What was bought with it is written at once, lest a crash or a quick death lose the purchase.
        if (difference < 0)
            SaveController.SaveAtNextFrame();
        else
            SaveController.MarkAsSaveIsRequired();
        currency.InvokeChangeEvent(difference);
    }
}
