/*
 * Covers the store's three offers: the timed gift, the rewarded video and the removal of ads.
 * OpenStore sets known prices, boots and clicks through from the menu, so a second call in a test
 * is a restart that keeps the save. Rewards travel as a cloud of coins and are paid when it
 * arrives, so balances are checked both before and after that flight.
 */
using Tarvolen.Content;
using Tarvolen.IAPStore;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class StoreTests : GameHarness
{
    private const int GIFT = 100, VIDEO = 200, NO_ADS = 1500;

    private readonly List<Type> opened = [];

    private static UIStore Store => Find<UIStore>();

    private static TimerRewardsHolder Gift => Find<TimerRewardsHolder>();

    private static CurrencyRewardsHolder NoAds => Find<CurrencyRewardsHolder>();

    [Fact]
    public void TheGiftPaysWhenItsCoinsArriveAndIsFreeAgainOnlyAfterItsWait()
    {
        OpenStore();
        Assert.Equal(("FREE", true), (Gift.timerText.Text, Find<MenuStoreButton>().notificationObject.IsActive));
        Click(Gift.button);
        // Forces the button awake for a second claim while the first is in flight. The balance
        // after the wait shows that only one was paid.
        Gift.button.Enabled = Gift.button.Interactable = true;
        Gift.button.Click();
        Assert.Equal(0, Coins);

        StepSeconds(2.5f);
        // The wait runs from the claim, not from the payment: 30 minutes less about 2.5 seconds
        // reads 29:57.
        Assert.Equal((GIFT, "100", "29:57", false), (Coins, Store.coinsUI.Text, Gift.timerText.Text, Store.IsFreeCoinsAvailable()));

        OpenStore();
        Assert.False(Gift.IsAvailable());
        Assert.False(Find<MenuStoreButton>().notificationObject.IsActive);
        // Moves the clock beyond the 30 minutes. One step is enough for the open page to show the
        // gift as free, and no coins are paid for it.
        Host.StartTime += TimeSpan.FromMinutes(31);
        Step();
        Assert.Equal((GIFT, "FREE"), (Coins, Gift.timerText.Text));
    }

    [Theory]
    [InlineData(65, "1:04:59")]
    [InlineData(26 * 60, "25:59:59")]
    public void TheCountdownShowsWholeHours(int minutes, string text)
    {
        OpenStore(minutes);
        Click(Gift.button);

        Assert.Equal(text, Gift.timerText.Text);
    }

    [Fact]
    public void AClaimTimeThatIsNoDateCountsAsNeverClaimed()
    {
        StartModules();
        // Lies beyond the range of dates and is saved before the store opens, so the holder meets
        // it when it reads its last claim.
        SaveController.GetSaveObject<SimpleLongSave>("TimerProduct_FreeGift").Value = long.MaxValue;
        OpenStore();

        Assert.True(Gift.IsAvailable());
    }

    [Theory]
    [InlineData("no cloud")]
    [InlineData("no icons")]
    [InlineData("scene change")]
    [InlineData("quit")]
    public void ARewardIsGrantedExactlyOnceWhateverBecomesOfItsCloud(string fate)
    {
        OpenStore();
        if (fate == "no cloud")
            FloatingCloud.Clear();
        if (fate == "no icons")
            Gift.Entity.Require<CurrencyReward>().cloudElementsAmount = 0;

        Click(Gift.button);
        // With no cloud to wait for, the coins are paid at once; otherwise nothing has arrived
        // yet.
        Assert.Equal(fate.StartsWith("no") ? GIFT : 0, Coins);
        if (fate == "scene change")
            GoTo(PlayScenes.MENU);
        if (fate != "quit")
        {
            StepSeconds(3);
            Assert.Equal(GIFT, Coins);
        }

        // After a quit the reward is still owed and this start pays it. In the other cases it was
        // paid before, and the start must not pay again.
        StartModules();
        Assert.Equal(GIFT, Coins);
    }

    [Fact]
    public void NoAdsCostsItsPriceOnceAndIsThenGoneForGood()
    {
        OpenStore();
        UICurrencyButton price = NoAds.currencyButton;
        // One coin short: the click must take nothing, and the button is not interactable.
        Coins = NO_ADS - 1;
        Click(price.button);
        Assert.Equal(("1.5K", false, NO_ADS - 1), (price.buttonText.Text, price.button.Interactable, Coins));

        Coins = 3 * NO_ADS;
        // Makes the button compare its price with the new balance; setting the coins alone is not
        // relied on.
        price.Init(NO_ADS);
        Click(price.button);
        Assert.Equal((2 * NO_ADS, false, false), (Coins, AdsManager.IsForcedAdEnabled(), NoAds.Entity.IsActive));

        OpenStore();
        Assert.False(NoAds.Entity.IsActive);
        // A fixed 330 and 416 for each of the two offers left, 1162 in all, so the bought offer
        // leaves no gap.
        Assert.Equal(300 + 30 + 2 * (380 + 36), Store.content.SizeDelta.Y);
    }

    [Fact]
    public void AWatchedVideoPaysEachTime()
    {
        OpenStore();
        for (int i = 0; i < 2; i++)
        {
            Click(Find<AdsRewardsHolder>().adsButton);
            Find<AdDummyController>().GetRewardButton();
            StepSeconds(3);
        }

        Assert.Equal(2 * VIDEO, Coins);
    }

    [Fact]
    public void TheGamepadClaimsTheGiftAndLeavesAndThenNoLongerReachesTheStore()
    {
        OpenStore();
        Coins = NO_ADS;
        PressAndWait(PadButton.South, PadButton.East);

        Assert.Equal([typeof(UIStore), typeof(UIMainMenu)], opened);
        Assert.Equal((NO_ADS + GIFT, UIGamepadButtonTag.MainMenu), (Coins, UIGamepadButton.ActiveButtonTags));
    }

    [Fact]
    public void AVideoTakesTheGamepadFromTheStoreUntilItIsClosedOrRewarded()
    {
        OpenStore();
        Coins = NO_ADS;
        // West starts the video, which swallows North; East closes it without a reward and leaves
        // the store open. West starts it again and South takes the reward. The balance was enough
        // for the ad removal, so a North that got through would show in it.
        PressAndWait(PadButton.West, PadButton.North, PadButton.East, PadButton.West, PadButton.South);

        Assert.Equal((NO_ADS + VIDEO, true), (Coins, Store.IsPageDisplayed));
    }

    [Fact]
    public void AStoreWithNothingToOfferOpensAtOnce()
    {
        OpenStore();
        Store.Hide();
        Scenes.FindAll<RewardsHolder>().ForEach(offer => offer.Entity.SetActive(false));
        // Drops the opening recorded by OpenStore, so that only the next one counts. It must be
        // reported without a single step.
        opened.Clear();

        UIController.ShowPage<UIStore>();

        Assert.Equal([typeof(UIStore)], opened);
    }

    private void OpenStore(int giftWaitInMinutes = 30)
    {
        Boot(data =>
        {
            (data.Store.giftCoins, data.Store.videoCoins, data.Store.noAdsPrice.price) = (GIFT, VIDEO, NO_ADS);
            data.Store.giftWaitInMinutes = giftWaitInMinutes;
        });
        UIGamepadButton.DisableAllTags();
        GoTo(PlayScenes.MENU);
        StepSeconds(1);
        // Subscribed once the menu is up, so the list begins with the store and not with the menu.
        UIController.PageOpened += (_, type) => opened.Add(type);
        Click(Find<MenuStoreButton>().Button);
        StepSeconds(1);
    }
}
