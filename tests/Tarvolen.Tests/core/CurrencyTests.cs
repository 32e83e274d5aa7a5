/*
 * Checks how coin amounts are abbreviated, how balance changes reach listeners, and how a label
 * and a strip of panels follow the balance. The tests change the balance through Coins or
 * CurrencyController, then read what a listener heard or what the UI shows. Effects that take
 * time, such as destruction and hiding, are checked after Step or StepSeconds has moved the frames
 * on.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class CurrencyTests : CoinHarness
{
    /// <summary>
    /// Three significant digits are kept, so 12345 gives 12.3K. Rounding may go up within a unit
    /// (99999 gives 100K), but 999999 stays at 999K and does not become 1000K. Negative amounts are
    /// not shortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1500, "1.5K")]
    [InlineData(10000, "10K")]
    [InlineData(12345, "12.3K")]
    [InlineData(99999, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void AmountsAreAbbreviated(int amount, string text) => Assert.Equal(text, CurrencyHelper.Format(amount));

    [Fact]
    public void ListenersSeeTheNewBalanceAndAnEmptyPurseStaysEmpty()
    {
        List<(int Balance, int Difference)> heard = [];
        CurrencyController.SubscribeGlobalCallback((currency, difference) => heard.Add((currency.Amount, difference)));
        var price = new CurrencyPrice(CurrencyType.Coins, 75);
        // The purse starts at 50, so a price of 75 is out of reach until 25 more arrive.
        Assert.False(price.EnoughMoneyOnBalance());

        CurrencyController.Add(CurrencyType.Coins, 25);
        Assert.True(price.EnoughMoneyOnBalance());
        price.SubstractFromBalance();
        Coins = 0;
        RestartWithCoins();

        // The last entry shows that listeners are also told when the balance is set without
        // changing, with a difference of 0.
        Assert.Equal([(75, 25), (0, -75), (0, 0)], heard);
        // A stored 0 must survive the restart and not be taken for a new purse, which would hold
        // 50.
        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(true, "1.5K")]
    [InlineData(false, "1500")]
    public void ABalanceLabelFollowsTheCoinsWhileItLives(bool formatted, string text)
    {
        UIRect box = Ui.Box("Balance");
        var label = box.Entity.Add(new CurrencyUIPanelSimple { text = box.AddLabel("", 40), icon = box.AddImage(null), useFormattedAmount = formatted });
        Assert.Equal("50", label.Text);

        Coins = 1500;
        label.Destroy();
        Step();
        // The label is destroyed by now, so this change must not reach its text.
        Coins = 1;

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void AStripPanelFitsItsTextAndLeavesFiveSecondsAfterTheLastCoin()
    {
        CurrencyUIController strip = CreateStrip();
        CurrencyUI panel = strip.GetCurrencyUI(CurrencyType.Coins)!;
        Coins = 1500;
        Assert.Equal(new Vector2(268, 115), panel.RectTransform.SizeDelta);

        // Each change restarts the five-second wait. The gaps of 4 s stay below it, so the panel
        // is still up 4.9 s after the last change and gone by 5.7 s.
        Coins = 0;
        StepSeconds(4);
        Coins = 7;
        StepSeconds(4);
        Coins = 0;
        StepSeconds(4.9f);
        Assert.True(panel.IsVisible);
        StepSeconds(0.8f);
        Assert.False(panel.IsVisible);

        Coins = 3;
        Assert.Equal((true, "3", new Vector2(200, 115)), (panel.IsVisible, panel.Text, panel.RectTransform.SizeDelta));
    }

    [Fact]
    public void ADisabledCurrencyGetsNoPanelAgain()
    {
        CurrencyUIController strip = CreateStrip();
        strip.DisableCurrency(CurrencyType.Coins);
        StepSeconds(1);
        Coins = 9;

        Assert.Null(strip.GetCurrencyUI(CurrencyType.Coins));
        Assert.DoesNotContain(Scenes.FindAll<CurrencyUI>(), panel => panel.IsVisible);
    }

    /// <summary>
    /// The template's delegate builds a new panel for each instantiation. The template and the
    /// parent are set before Init, which receives the currencies to show.
    /// </summary>
    private static CurrencyUIController CreateStrip()
    {
        var panel = new Template("Panel", () =>
        {
            UIRect box = Ui.Box("");
            box.Entity.Add<AlphaGroup>().Entity.Add<LayoutElement>();
            return box.Entity.Add(new CurrencyUI { text = box.AddLabel("", 40), icon = box.AddImage(null) }).Entity;
        });
        UIRect root = Ui.Box("Strip");
        CurrencyUIController strip = root.Entity.Add(new CurrencyUIController { panelObject = panel, parentTrasnform = root });
        strip.Init(CurrencyController.Currencies);
        return strip;
    }
}
