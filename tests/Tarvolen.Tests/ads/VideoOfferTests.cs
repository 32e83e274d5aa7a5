/*
 * Checks the two ways to offer something for a video: a button that falls back to a price in
 * coins, and a reward holder that can vanish for good. The tests build these on a bare canvas and
 * press them by their visible text. Since Press finds only active labels, pressing OFFER or 100
 * also proves which of the button's two faces is showing.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class VideoOfferTests : AdsHarness
{
    private const string OFFER = "OFFER";

    [Fact]
    public void WithoutVideosTheButtonChargesOnceForEachClickHoweverOftenItWasInitialised()
    {
        StartAds(new AdsSettings { rewardedVideoType = AdProvider.Disable });
        CurrencyController.Set(CurrencyType.Coins, 250);
        RewardedVideoButton button = AddVideoButton();
        // AddVideoButton has already called Init. If this second call added another click handler,
        // one press would take 200 coins instead of 100.
        button.Init(Results.Add, new CurrencyPrice(CurrencyType.Coins, 100));

        // From 250 coins, two presses leave 150 and then 50. The sprite turns to blocked once the
        // rest no longer covers the price, and the third press answers false without charging.
        Press("100");
        Assert.Equal((150, button.activeBackgroundSprite), (CurrencyController.Get(CurrencyType.Coins), button.backgroundImage.Sprite));
        Press("100");
        Press("100");
        Assert.Equal((50, button.blockedBackgroundSprite), (CurrencyController.Get(CurrencyType.Coins), button.backgroundImage.Sprite));
        Assert.Equal([true, true, false], Results);
    }

    [Fact]
    public void WithVideosTheButtonPassesOnTheResultUnlessItWasClearedMeanwhile()
    {
        StartAds(new AdsSettings());
        RewardedVideoButton button = AddVideoButton();
        WaitForFirstAds();
        Press(OFFER);
        Press("GET REWARD");
        Press(OFFER);
        // Clearing the button while the video plays drops its callback, so the second reward adds
        // no result.
        button.Clear();
        Press("GET REWARD");
        Assert.Equal([true], Results);
    }

    [Fact]
    public void AOneTimeOfferPaysOnlyForAWatchedVideoAndStaysGone()
    {
        StartAds(new AdsSettings());
        Entity offer = AddOffer(isOneTime: true, new NoAdsReward());
        WaitForFirstAds();
        Press(OFFER);
        Press("CLOSE");
        Assert.True(offer.IsActive && AdsManager.IsForcedAdEnabled());

        Press(OFFER);
        Press("GET REWARD");
        Assert.False(offer.IsActive || AdsManager.IsForcedAdEnabled());

        // The restart shows that the purchase was saved: a new offer with the same id and the
        // one-time flag starts out hidden.
        StartAds(new AdsSettings());
        Assert.False(AddOffer(isOneTime: true, new NoAdsReward()).IsActive);
    }

    /// <summary>
    /// The offer vanishes at once when forced ads are switched off by other means, and one created
    /// afterwards never appears, although neither is a one-time offer.
    /// </summary>
    [Fact]
    public void AnOfferOfNoAdsGoesWhenTheyAreSwitchedOffElsewhere()
    {
        StartAds(new AdsSettings());
        Entity offer = AddOffer(isOneTime: false, new NoAdsReward { disableOfferIfNoAdsPurchased = true });
        Assert.True(offer.IsActive);
        AdsManager.DisableForcedAd();
        Assert.False(offer.IsActive);
        Assert.False(AddOffer(isOneTime: false, new NoAdsReward { disableOfferIfNoAdsPurchased = true }).IsActive);
    }

    /// <summary>
    /// The fixed reward id makes each offer built here the same one to the save.
    /// </summary>
    private static Entity AddOffer(bool isOneTime, Reward reward)
    {
        Button button = UiRoot.ScreenCanvas("UI", 0).AddButton(OFFER, UiColors.Green);
        button.Entity.Add(reward);
        return button.Entity.Add(new AdsRewardsHolder { rewardID = "offer", adsButton = button, disableAfterPurchase = isOneTime }).Entity;
    }

    private RewardedVideoButton AddVideoButton()
    {
        Button face = UiRoot.ScreenCanvas("UI", 0).AddButton(UiColors.Green, 500, 150);
        Label price = face.AddCaption("");
        RewardedVideoButton button = face.Entity.Add(new RewardedVideoButton
        {
            backgroundImage = face.Image!,
            activeBackgroundSprite = UiSprites.Button(UiColors.Green),
            blockedBackgroundSprite = UiSprites.Button(UiColors.Grey),
            adsContentObject = face.AddCaption(OFFER).Entity,
            currencyContentObject = price.Entity,
            currencyIconImage = price.AddIcon(null, 50),
            currencyText = price,
        });
        button.Init(Results.Add, new CurrencyPrice(CurrencyType.Coins, 100));
        return button;
    }
}
