/*
 * One test plays a win, the purchases, the settings, two deaths and a pause, then launches again
 * and checks what was kept. Each helper starts on the screen where the one before it stopped, so
 * their order can't be changed. The coin balance ties them together: the win must pay exactly
 * REWARD, the upgrades and the store are checked against it, and the final balance is compared
 * after the second launch.
 */
using Tarvolen.Content;
using Tarvolen.IAPStore;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;
using static Tarvolen.Engine.PadButton;

namespace Tarvolen.Tests;

/// <summary>Goes round the whole game with nothing but a gamepad. The hero fights, walks and dies for itself.</summary>
public sealed class GamepadLoopTests : RoomHarness
{
    private const int REWARD = 5000;

    /// <summary>
    /// Passed twice to Play, so the level has two rooms and WinLevel runs its loop twice.
    /// </summary>
    private static readonly string[] duel = [". . ^ . .", ". . p . .", ". . . . .", ". . . . .", ". . . . .", ". . @ . ."];

    /// <summary>
    /// Read through Assert.Single, so a check fails when no page is up and also when an old page
    /// stays displayed under the new one.
    /// </summary>
    private static UIPage[] ShownPages => [.. Scenes.FindAll<UIPage>().Where(page => page.IsPageDisplayed)];

    [Fact]
    public void TheWholeLoopIsPlayedAndAllThatWasBoughtOrChosenSurvivesARestart()
    {
        Launch();
        TakeGamepad();

        WinLevel();
        PressAndWait(South);
        AssertShown<UICharacterSuggestion>();
        PressAndWait(South);
        AssertShown<UIMainMenu>();

        UpgradeTheNewWeaponAndTheNewHero();
        TakeEveryOfferOfTheStore();
        SwitchOffMusicAndVibration();

        PressAndWait(South);
        AssertEquipped();
        DieAndReviveAndDieAndReplay();
        PauseResumeAndLeave();

        int coins = Coins;
        Launch();

        AssertEquipped();
        // Both the world index and the experience level come from the single win of the first
        // launch; the deaths and the replay add nothing to them.
        Assert.Equal((coins, 1, 2), (Coins, ActiveRoom.CurrentWorldIndex, ExperienceController.CurrentLevel));
        // The sound volume is the control: it must stay at 1 to show that only the music row was
        // switched.
        Assert.Equal((0, 1, false), (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound), Haptic.IsActive));
        Assert.False(AdsManager.IsForcedAdEnabled());
        PauseResumeAndLeave();
        Assert.False(Find<UIStore>().IsFreeCoinsAvailable());
    }

    private static void AssertShown<TPage>() => Assert.IsType<TPage>(Assert.Single(ShownPages));

    private static void AssertEquipped()
    {
        CharacterData second = CharactersController.GetDatabase().Characters[1];
        Assert.IsType<ShotgunBehavior>(Hero.Weapon);
        // The dropped cards bring the shotgun to level 1 and the purchase to level 2.
        Assert.Equal(2, WeaponsController.GetCurrentWeapon().UpgradeLevel);
        Assert.Same(second.GetUpgrade(1).Stats, Hero.Stats);
    }

    /// <summary>The one level unlocks the shotgun and the second hero. The gun fires only while the trigger is held.</summary>
    private void Launch()
    {
        Play(data =>
        {
            WeaponData shotgun = data.Settings.WeaponDatabase.GetWeapon("shotgun");
            LevelData level = LevelOf(data);
            // The drop holds as many cards as the first level costs, so one win completes the set.
            level.dropData = [DropData.Coins(REWARD), new() { DropType = DropableItemType.WeaponCard, Weapon = shotgun, Amount = shotgun.Upgrades[1].Price }];
            // Just enough experience for level 2, which is also the level the second hero is made
            // to require below.
            level.xpAmount = data.Settings.ExperienceDatabase.ExperienceData[1].ExperienceRequired;
            level.hasCharacterSuggestion = true;
            data.Settings.CharactersDatabase.Characters[1].requiredLevel = 2;
            data.Settings.useAttackButton = true;
        }, duel, duel);
        StepUntil(() => Scenes.FindAll<LoadingGraphics>().Count == 0);
    }

    private void WinLevel()
    {
        Host.Input.Set(RightTrigger, true);
        foreach (RoomData room in LevelController.CurrentLevelData.Rooms)
        {
            StepUntil(ActiveRoom.AreAllEnemiesDead);
            Host.Input.MoveLeftStick(Vector2.UnitY);
            // The last room has no successor, so there the wait ends when the game stops being
            // active.
            StepUntil(() => ActiveRoom.RoomData != room || !GameController.IsGameActive);
            // Without letting go, the hero would keep walking up the next room while its enemies
            // are still alive.
            Host.Input.MoveLeftStick(Vector2.Zero);
        }

        Host.Input.Set(RightTrigger, false);
        StepSeconds(2);
        AssertShown<UIComplete>();
        Assert.Equal(REWARD, Coins);
    }

    private void UpgradeTheNewWeaponAndTheNewHero()
    {
        PressAndWait(West, DpadRight, South);
        AssertShown<UIWeaponPage>();
        PressAndWait(East, North, DpadRight, South);
        AssertShown<UICharactersPanel>();
        PressAndWait(East);

        // Both items have already moved up, so the price of the current upgrade is the one just
        // paid. The shotgun's first level was paid in cards and is not part of the sum.
        int prices = WeaponsController.GetCurrentWeapon().GetCurrentUpgrade().Price + CharactersController.SelectedCharacter.GetCurrentUpgrade().Price;
        Assert.Equal(REWARD - prices, Coins);
    }

    private void TakeEveryOfferOfTheStore()
    {
        StoreOffers offers = GameContent.Data.Store;
        int expected = Coins + offers.giftCoins + offers.videoCoins - offers.noAdsPrice.Price;

        // The shoulder button opens the store, South claims the gift, West starts the video, the
        // second South takes its reward and North buys the ad removal.
        PressAndWait(RightShoulder, South, West, South, North);
        AssertShown<UIStore>();
        PressAndWait(East);

        Assert.Equal(expected, Coins);
    }

    private void SwitchOffMusicAndVibration()
    {
        // The first South switches the music row, two steps down pass over sound to vibration, and
        // East closes the page.
        PressAndWait(Start, South, DpadDown, DpadDown, South, East);
        AssertShown<UIMainMenu>();
    }

    private void DieAndReviveAndDieAndReplay()
    {
        // Kept to tell the two outcomes apart: a revival must bring back this same object, a
        // replay must destroy it.
        CharacterBehaviour hero = Hero;
        WaitToBeShot();
        Press(South);
        StepSeconds(0.5f);
        PressAndWait(South);
        AssertShown<UIGame>();
        Assert.True(hero is { IsActive: true, FullHealth: true });

        WaitToBeShot();
        PressAndWait(East);
        AssertShown<UIGame>();
        Assert.False(hero.Exists());
    }

    private void WaitToBeShot()
    {
        StepUntil(UIController.IsDisplayed<UIGameOver>, longestSeconds: 120);
        // The game over page ignores the replay for its first seconds, so the button is pressed
        // only after that wait.
        StepSeconds(4);
    }

    private void PauseResumeAndLeave()
    {
        PressAndWait(Start);
        Assert.Equal(0, Clock.TimeScale);
        Press(South);
        Assert.Equal(1, Clock.TimeScale);
        PressAndWait(Start, North);
        AssertShown<UIMainMenu>();
    }
}
