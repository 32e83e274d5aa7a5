namespace Tarvolen.Tests;

/// <summary>The base of tests that need the core services and a balance of coins.</summary>
public abstract class CoinHarness : ServiceHarness
{
    protected const int STARTING_COINS = 50;

    protected CoinHarness() => RestartWithCoins();

    protected void RestartWithCoins() =>
        RestartServices(new CurrencyInitModule { currenciesDatabase = new() { currencies = [new Currency { defaultAmount = STARTING_COINS }] } });
}
