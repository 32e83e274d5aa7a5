/*
 * Builds the store page: a scrolling list of three offer tiles under a header with the coin
 * balance. Build makes the header's counter before the tiles, because the gift and video tiles
 * need its coin as the place their coins fly to. AddTile gives each offer the same frame,
 * AddClaimButton its button, and AddCoinReward the amount for the two that pay out coins. Amounts,
 * waiting time and price come from GameContent.Data.Store.
 */
using Tarvolen.IAPStore;

namespace Tarvolen.Content;

/// <summary>The store: a free gift on a timer, coins for a video, and the no-ads switch for coins.</summary>
internal static class StoreScreen
{
    private const float HEADER_HEIGHT = 360;
    private const float TILE_WIDTH = 960, TILE_HEIGHT = 380;
    private const float TEXT_X = 180, TEXT_WIDTH = 520;
    private const float BUTTON_WIDTH = 380, BUTTON_HEIGHT = 124;

    public static UIStore Build(UIController ui)
    {
        UIRect page = ui.AddPage("Store");
        page.AddDots(Color.Hex(0x2F63D4)).ApplyParams();
        UIRect safeArea = page.AddBox("Safe Area").Fill(), column = safeArea.AddColumn();

        // Only the top is kept free, for the ribbon and counter. The list runs on to the column's
        // bottom, behind the back button, which is added later.
        ScrollView list = column.AddScrollView(LayoutDirection.Vertical, 36, new Insets(0, 0, 0, 30)).Fill(0, 0, 0, HEADER_HEIGHT);
        LayoutGroup layout = list.Content.Entity.Require<LayoutGroup>();
        (layout.FitsContent, layout.Alignment) = (false, Anchor.Top);

        column.AddRibbon("STORE", UiColors.Red, 680, out _).At(Anchor.Top, 0, -260);
        Image counter = column.AddCounter(Icons.Coin, 280, out Label balance).At(Anchor.TopLeft, 220, -90);
        // This relies on AddCounter making the coin icon its first child; with another order,
        // Require would look for the Image on the wrong entity.
        Image coin = counter.Transform.GetChild(0).Entity.Require<Image>();

        StoreOffers offers = GameContent.Data.Store;
        TimerRewardsHolder gift = AddGift(list.Content, offers, coin.Rect);
        AddVideo(list.Content, offers, coin.Rect);
        AddNoAds(list.Content, offers);

        // The page's shortcuts share the Store tag and are live together, so each needs a
        // different gamepad button: A, X and Y for the tiles, B for going back.
        return page.Entity.Add(new UIStore
        {
            safeAreaTransform = safeArea,
            coinsUI = counter.Entity.Add(new CurrencyUIPanelSimple { text = balance, icon = coin }),
            layout = layout,
            content = list.Content,
            freeCoinsButton = gift,
            closeButton = column.AddButton("BACK", UiColors.Red, 420, 140).At(Anchor.Bottom, 0, 150)
                .Shortcut(GamepadButtonType.B, UIGamepadButtonTag.Store),
        });
    }

    private static TimerRewardsHolder AddGift(UIRect content, StoreOffers offers, UIRect coinTarget)
    {
        Image tile = AddTile(content, "FREE GIFT", Icons.Gift, UiColors.Purple, out Image picture);
        // The gift's picture is also where its coins set out from, and the header's coin is where
        // they land.
        AddCoinReward(tile, offers.giftCoins, picture.Pulsing().Rect, coinTarget);
        Button claim = AddClaimButton(tile, UiColors.Green, GamepadButtonType.A);
        return tile.Entity.Add(new TimerRewardsHolder
        {
            saveID = "FreeGift",
            button = claim,
            timerText = claim.AddLabel("", 56).At(Anchor.Center, 0, UiSprites.LIP / 2),
            timerDurationInMinutes = offers.giftWaitInMinutes,
        });
    }

    private static void AddVideo(UIRect content, StoreOffers offers, UIRect coinTarget)
    {
        Image tile = AddTile(content, "PILE OF COINS", Icons.CoinPile, UiColors.Orange, out Image picture);
        AddCoinReward(tile, offers.videoCoins, picture.Rect, coinTarget);
        Button watch = AddClaimButton(tile, UiColors.Blue, GamepadButtonType.X);
        watch.AddCaption("<sprite name=Video> WATCH");
        tile.Entity.Add(new AdsRewardsHolder { rewardID = "VideoCoins", adsButton = watch });
        // The tile is hidden only when the rewarded video provider is Disable. With no AdsSettings
        // the left side is null, which differs from Disable, so the tile stays visible.
        tile.Entity.SetActive(Monetization.AdsSettings?.RewardedVideoType != AdProvider.Disable);
    }

    private static void AddNoAds(UIRect content, StoreOffers offers)
    {
        // The picture is discarded because this offer sends out no coins that would need a
        // starting point.
        Image tile = AddTile(content, "NO ADS", Icons.NoAds, UiColors.PanelLight, out _);
        tile.AddLabel("No more ad breaks", 48).Sized(TEXT_WIDTH, 70).At(Anchor.Center, TEXT_X, 24);
        tile.Entity.Add(new NoAdsReward { disableOfferIfNoAdsPurchased = true });

        Button buy = AddClaimButton(tile, UiColors.Yellow, GamepadButtonType.Y);
        // The bottom margin of LIP keeps the price on the button's face, above its lip.
        LayoutGroup price = buy.AddRow(10).Fill(0, UiSprites.LIP, 0, 0);
        // The icon and text sit in one row with one AlphaGroup, so the button can fade them
        // together. Both start empty here.
        UICurrencyButton priceButton = buy.Entity.Add(new UICurrencyButton
        {
            button = buy,
            buttonImage = buy.Image!,
            activeButtonSprite = UiSprites.Button(UiColors.Yellow),
            disabledButtonSprite = UiSprites.Button(UiColors.PanelDark),
            currencyImage = price.AddIcon(null, 72),
            buttonText = price.AddLabel("", 56),
            textAndIconCanvasGroup = price.Entity.Add<AlphaGroup>(),
        });
        // The holder goes on the same entity as the NoAdsReward above, and it needs the finished
        // price button, so it comes last.
        tile.Entity.Add(new CurrencyRewardsHolder { rewardID = "NoAds", currencyButton = priceButton, price = offers.noAdsPrice, disableAfterPurchase = true });
    }

    /// <summary>
    /// The tile is 960 wide: the showcase spans 35 to 345 from the left, and the text, centred at
    /// 480 + 180 = 660, spans 400 to 920. From the tile's middle, the title spans 74 to 158 in
    /// height, the reward row -16 to 68 and the button -154 to -30, so a taller part soon meets its
    /// neighbour.
    /// </summary>
    private static Image AddTile(UIRect content, string title, Sprite icon, Color color, out Image picture)
    {
        Image tile = content.AddPanel(color).Sized(TILE_WIDTH, TILE_HEIGHT);
        tile.Entity.Name = title;
        Image showcase = tile.AddPatch(color.Darker(0.3f)).Sized(310, 310).At(Anchor.Left, 190, UiSprites.LIP / 2);
        showcase.AddRays(UiColors.White with { A = 0.45f }, 310);
        picture = showcase.AddIcon(icon, 230);
        tile.AddLabel(title, 64).Sized(TEXT_WIDTH, 84).At(Anchor.Center, TEXT_X, 116);
        return tile;
    }

    private static Button AddClaimButton(Image tile, Color color, GamepadButtonType shortcut) =>
        tile.AddButton(color, BUTTON_WIDTH, BUTTON_HEIGHT).At(Anchor.Center, TEXT_X, -92).Shortcut(shortcut, UIGamepadButtonTag.Store);

    /// <summary>
    /// The format puts a plus sign before the amount, so 50 reads "+50". The icon has no sprite
    /// yet.
    /// </summary>
    private static void AddCoinReward(Image tile, int amount, UIRect cloudStart, UIRect cloudTarget)
    {
        LayoutGroup row = tile.AddRow(10).Sized(TEXT_WIDTH, 84).At(Anchor.Center, TEXT_X, 26);
        tile.Entity.Add(new CurrencyReward
        {
            currencies = [new() { amount = amount, currencyImage = row.AddIcon(null, 80), amountText = row.AddLabel("", 66), textFormating = "+{0}" }],
            spawnCurrencyCloud = true,
            currencyCloudSpawnPoint = cloudStart,
            currencyCloudTargetPoint = cloudTarget,
        });
    }
}
