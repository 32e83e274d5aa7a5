namespace Tarvolen;

/// <summary>Attaches the saved balances to the currency table.</summary>
public sealed class CurrencyInitModule : InitModule
{
    internal CurrencyDatabase currenciesDatabase = null!;

    public CurrencyDatabase Database => currenciesDatabase;

    public override string ModuleName => "Currencies";

    public override void CreateComponent() => CurrencyController.Init(currenciesDatabase);
}
