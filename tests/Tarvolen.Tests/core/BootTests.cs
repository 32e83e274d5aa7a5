using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class BootTests : GameHarness
{
    [Fact]
    public void TheGameBootsIntoItsFirstSceneAndCoinsSurviveARestart()
    {
        Boot();
        Assert.Equal("Game", Scenes.ActiveName);
        CurrencyController.Set(CurrencyType.Coins, 1234);

        Boot();

        Assert.Equal(1234, CurrencyController.Get(CurrencyType.Coins));
    }
}
