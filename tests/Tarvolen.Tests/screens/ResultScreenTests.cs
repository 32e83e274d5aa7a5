/*
 * Covers the three pages that can follow a level: the results, the game over page and the
 * character suggestion. ShowComplete and Die bring up the first two in a known state, and the
 * suggestion is fed by hand in the menu. Several tests act once too early and once in time,
 * because these pages ignore input for a while. Whether the old page still exists tells a replay,
 * which loads the game scene anew, from a return to the same game.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class ResultScreenTests : LevelScreenHarness
{
    [Fact]
    public void TheRewardsCountUpBeforeContinueLeadsToTheMenu()
    {
        PlayRooms(1);
        UIComplete page = ShowComplete(money: 5, experience: 150, cards: null);
        StepSeconds(0.4f);
        // Comes while the rewards are still counting, so it must do nothing: the game scene is
        // still active half a second later.
        Click(page.continueButton);
        StepSeconds(0.5f);
        Assert.Equal(("LEVEL 1-3", "+05", "+150"), (page.levelText.Text, page.moneyGainedText.Text, page.experienceGainedText.Text));
        Assert.Equal((335, PlayScenes.GAME), (page.panelRectTransform.Size.Y, Scenes.ActiveName));

        Press(PadButton.South);
        StepSeconds(0.5f);
        Assert.Equal(PlayScenes.MENU, Scenes.ActiveName);
    }

    [Fact]
    public void EachWeaponGetsOneCardAndOnlyACompleteSetCanBeEquipped()
    {
        PlayRooms(1);
        (WeaponData free, WeaponData complete, WeaponData partial) = (WeaponsController.Weapons[0], WeaponsController.Weapons[1], WeaponsController.Weapons[2]);
        WeaponsController.AddCard(complete, complete.Upgrades[1].Price);
        WeaponsController.AddCard(partial, 1);
        // The partial weapon is listed twice but gets one panel, and the panels keep the order of
        // first appearance.
        UIComplete page = ShowComplete(0, 0, [partial, complete, partial, free]);
        StepSeconds(3);

        List<DroppedCardPanel> cards = Scenes.FindAll<DroppedCardPanel>();
        int target = partial.Upgrades[1].Price;
        Assert.Equal([partial.WeaponName, complete.WeaponName, free.WeaponName], cards.Select(card => card.titleText.Text));
        Assert.Equal([1f / target, 1, 1], cards.Select(card => card.progressFillbarImage.fillAmount));
        Assert.Equal([false, true, true], cards.Select(card => card.progressEquipButtonObject.IsActive));
        // The cards make the panel 480 taller than the 335 it has without them.
        Assert.Equal(($"1/{target}", "EQUIP", 815), (cards[0].progressFillbarText.Text, cards[1].progressEquipButtonText.Text, page.panelRectTransform.Size.Y));

        Click(cards[1].progressEquipButtonText);
        Assert.Equal((complete, true), (WeaponsController.GetCurrentWeapon(), cards[1].progressEquipedObject.IsActive));
        TakeGamepad();
        // With a gamepad in use, a complete card that is not equipped reads UNLOCKED in place of
        // EQUIP.
        Assert.Equal("UNLOCKED", cards[2].progressEquipButtonText.Text);
    }

    [Fact]
    public void ATapReplaysTheLevelOnlyAfterTheWait()
    {
        UIGameOver page = Die(coins: 0);
        StepSeconds(2.5f);
        // At 2.5 seconds the tap is ignored, and the page outlives it by more than a second. The
        // next one, at 3.6 seconds, counts.
        Click(page.tapToContinueText);
        StepSeconds(1.1f);
        Assert.True(page.Exists());

        Click(page.tapToContinueText);
        StepSeconds(0.5f);
        Assert.Equal((false, PlayScenes.GAME), (page.Exists(), Scenes.ActiveName));
    }

    [Fact]
    public void APaidRevivalReturnsToTheGameAndLeavesNoShortcutAwake()
    {
        UIGameOver page = Die(coins: 100_000);
        int afterPaying = 100_000 - GameSettings.GetSettings().RevivePrice.Price;
        Click(page.reviveButton);
        // The click right after the page appeared was too early, so no revival has begun and
        // nothing has been paid.
        Assert.False(GameController.IsGameActive);

        StepSeconds(0.6f);
        Click(page.reviveButton);
        StepSeconds(0.5f);
        // Leaves nobody to shoot the revived hero during the wait that follows.
        KillAll();
        StepSeconds(3.5f);
        // On the game over page these two buttons would revive or replay. If either were still
        // awake, the page would be gone or the coins would have dropped again.
        Press(PadButton.South);
        Press(PadButton.East);
        StepSeconds(0.5f);
        Assert.Equal((true, true, false), (page.Exists(), UIController.IsDisplayed<UIGame>(), page.IsPageDisplayed));
        Assert.Equal(afterPaying, CurrencyController.Get(CurrencyType.Coins));
    }

    [Fact]
    public void ARevivalThatCannotBePaidReplays()
    {
        UIGameOver page = Die(coins: 0);
        StepSeconds(0.6f);
        Press(PadButton.South);
        StepSeconds(0.5f);
        Assert.Equal((false, PlayScenes.GAME), (page.Exists(), Scenes.ActiveName));
    }

    /// <summary>
    /// Percentages are cut, not rounded: 0.756 shows 75% and 0.999 shows 99%, so 100% appears only
    /// for a character that is really earned.
    /// </summary>
    [Theory]
    [InlineData(0.756f, "75%", false)]
    [InlineData(0.999f, "99%", false)]
    [InlineData(1, "100%", true)]
    public void TheSuggestionFillsUpAndRevealsAnEarnedCharacter(float progress, string percentage, bool isEarned)
    {
        PlayRooms(1);
        GoTo(PlayScenes.MENU);
        // The menu comes up with its scene and has to go first, so that its return after the last
        // click proves something.
        UIController.DisablePage<UIMainMenu>();
        UICharacterSuggestion.SetData(0.4f, progress, GameSettings.GetSettings().CharactersDatabase.Characters[1]);
        UIController.ShowPage<UICharacterSuggestion>();
        UICharacterSuggestion page = Find<UICharacterSuggestion>();
        // The text shows the final percentage at once, while the bar starts from the old 0.4 and
        // the character's cover from the remaining 0.6.
        Assert.Equal((percentage, 0.4f, 0.6f), (page.persentageText.Text, page.fillbarImage.fillAmount, page.characterFillImage.FillAmount));

        StepSeconds(1.2f);
        Assert.Equal((progress, 1 - progress), (page.fillbarImage.fillAmount, page.characterFillImage.FillAmount));
        Assert.Equal((isEarned, isEarned, !isEarned), (page.lightBeamImage.IsActive, page.characterUnlockedText.IsActive, page.fillbarObject.IsActive));

        Click(page.continueText.Transform);
        Assert.Equal((false, true), (page.IsPageDisplayed, UIController.IsDisplayed<UIMainMenu>()));
    }

    private static UIComplete ShowComplete(int money, int experience, List<WeaponData>? cards)
    {
        UIComplete page = Find<UIComplete>();
        GameController.LevelComplete();
        // LevelComplete has already shown the page with the level's own rewards. The page is
        // closed and its running tweens are dropped before SetData, or they would go on over the
        // figures of the test.
        UIController.DisablePage<UIComplete>();
        Tween.RemoveAll();
        page.SetData(1, 3, money, experience, cards);
        UIController.ShowPage(page);
        return page;
    }

    /// <summary>Dies with ads switched off, so that a revival costs coins.</summary>
    private UIGameOver Die(int coins)
    {
        PlayRooms(1, data =>
        {
            // Changed in the data before the modules start, since they read their settings from
            // there.
            AdsSettings ads = data.InitSettings.modules.OfType<MonetizationInitModule>().Single().settings.AdsSettings!;
            ads.rewardedVideoType = ads.interstitialType = AdProvider.Disable;
        });
        CurrencyController.Set(CurrencyType.Coins, coins);
        Hero.TakeDamage(Hero.MaxHealth);
        StepUntil(UIController.IsDisplayed<UIGameOver>);
        return Find<UIGameOver>();
    }
}
