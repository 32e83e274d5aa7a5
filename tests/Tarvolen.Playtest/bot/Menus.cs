/*
 * Steers the game through its pages by looking at what is on show and clicking the button that
 * leads on. GoOnUntil is the engine: it dismisses ads, tests for arrival, and otherwise has
 * TakeNextStep deal with one page, until the goal is reached or time runs out. Open, Close and
 * WatchVideoFor are single errands for callers that already know which page they are on. Nothing
 * about the current page is remembered, so GoToLevel can start from anywhere.
 */
using Tarvolen.IAPStore;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Gets the bot through the pages and ads between one fight and the next.</summary>
internal sealed class Menus(GameRun game, BotStyle style)
{
    private const float GLANCE = 0.25f;
    private const float LONGEST_STAY = 120;
    private const float READING_TIME = 1.2f;
    private const float MENU_READING_TIME = 2.5f;

    private readonly Pointer pointer = new(game);

    /// <summary>
    /// Searched for anew at each call, and null while no root carries the controller.
    /// </summary>
    public static AdDummyController? Ads => Scenes.Roots.Select(root => root.Entity.Get<AdDummyController>()).FirstOrDefault(ads => ads is not null);

    private bool IsPlaying =>
        game.IsLoaded && Clock.TimeScale > 0 && GameController.IsGameActive && LevelController.IsGameplayActive && !CharacterBehaviour.IsDead;

    /// <summary>The button that leaves the pause or a side page, if one of them is open.</summary>
    private static Button? WayBack => Clock.TimeScale == 0
        ? Shown<UIGame>()?.pauseResumeButton
        : Shown<UISettings>()?.closeButton ?? Shown<UIStore>()?.closeButton ?? Shown<UIWeaponPage>()?.backButton ?? Shown<UICharactersPanel>()?.backButton;

    /// <summary>The page, if it is on show.</summary>
    public static T? Shown<T>() where T : UIPage => UIController.GetPage<T>() is { IsPageDisplayed: true } page && page.Exists() ? page : null;

    /// <summary>
    /// The button must have some size as well as an open animator, since at zero scale there is
    /// nothing to click.
    /// </summary>
    public static bool IsOnOffer(RewardedChestBehavior chest) => chest.rvButton.Transform.WorldScale.X > 0 && chest.rvAnimator.GetBool(Animator.Hash("IsOpen"));

    /// <summary>Goes on from any page until the hero is in play.</summary>
    public void GoToLevel() => GoOnUntil("the level", () => IsPlaying);

    /// <summary>
    /// Arrival is tested before a step is taken, so a menu already on show is left alone instead of
    /// being shopped from and played on.
    /// </summary>
    public void GoToMainMenu()
    {
        GoOnUntil("the main menu", () => Shown<UIMainMenu>() is not null);
        game.Wait(MENU_READING_TIME);
    }

    public void WatchVideoFor(RewardedChestBehavior chest)
    {
        game.Wait(READING_TIME);
        pointer.Click(chest.rvButton);
        DismissAd();
    }

    /// <summary>Opens a page from its tab of the main menu.</summary>
    public TPage Open<TTab, TPage>() where TTab : MenuPanelButton where TPage : UIPage
    {
        pointer.Click(Scenes.FindAll<TTab>()[0].Button);
        game.WaitFor(typeof(TPage).Name, () => Shown<TPage>() is not null);
        game.Wait(READING_TIME);
        // Asked whichever page was opened, so that the caller gets it with the characters page's
        // block on control lifted.
        game.WaitFor("the new characters' reveal", () => !UICharactersPanel.IsControlBlocked);
        return Shown<TPage>()!;
    }

    public void Close(Button backButton)
    {
        pointer.Click(backButton);
        game.WaitFor("the main menu", () => Shown<UIMainMenu>() is not null);
        game.Wait(READING_TIME);
    }

    private void GoOnUntil(string place, Func<bool> hasArrived)
    {
        float deadline = Clock.RealTime + LONGEST_STAY;
        // The ad comes first in the test: while one is up, the place does not count as reached
        // even if the page beneath it is the right one. After an ad is dismissed, a step is still
        // taken and the test runs again.
        while (DismissAd() || !hasArrived())
        {
            if (Clock.RealTime > deadline)
                throw new StuckException($"found no way to {place} in {LONGEST_STAY} s");

            TakeNextStep();
            game.Wait(GLANCE);
        }
    }

    private void TakeNextStep()
    {
        // The first match wins and only one page is handled per pass. Pause and side pages come
        // before the main menu, so they are closed before the bot shops or starts a level. When
        // nothing matches, the pass does nothing and the loop waits a glance.
        if (WayBack is { } back)
        {
            pointer.Click(back);
        }
        else if (Shown<UIComplete>() is { continueButton.Interactable: true } complete)
        {
            game.Wait(READING_TIME);
            Leave(complete, complete.continueButton);
        }
        else if (Shown<UIGameOver>() is { continueButton.Enabled: true } gameOver)
        {
            // Reviving costs a video, which Leave sits through before it waits for the page to go.
            Leave(gameOver, style.WatchesAds ? gameOver.reviveButton.Button : gameOver.continueButton);
        }
        else if (Shown<UICharacterSuggestion>() is { continueText.IsActive: true } suggestion)
        {
            game.Wait(READING_TIME);
            Leave(suggestion, suggestion.Entity.GetInChildren<Button>()!);
        }
        else if (Shown<UIMainMenu>() is { } menu)
        {
            game.Wait(MENU_READING_TIME);
            // Shopping opens and closes pages of its own and ends back on the main menu, where the
            // play button can be clicked.
            if (style.Upgrades)
                new Shopper(game, this, pointer).Shop();
            Leave(menu, menu.tapToPlayButton);
        }
    }

    /// <summary>
    /// The ad has to be dealt with between the click and the wait, since the page may stay until it
    /// is closed.
    /// </summary>
    private void Leave(UIPage page, Button button)
    {
        pointer.Click(button);
        DismissAd();
        game.WaitFor($"{page.GetType().Name} to go", () => !page.Exists() || !page.IsPageDisplayed);
    }

    /// <summary>Closes an interstitial or sits through a rewarded video; false when there is neither.</summary>
    private bool DismissAd()
    {
        // An interstitial is looked for first, and with no ad controller in the scene the result
        // is null too.
        Button? button = Ads switch
        {
            { interstitialObject.IsActive: true } ads => ads.interstitialCloseButton,
            { rewardedVideoObject.IsActive: true } ads => ads.rewardedVideoRewardButton,
            _ => null,
        };
        if (button is null)
            return false;

        game.Wait(READING_TIME);
        pointer.Click(button);
        return true;
    }
}
