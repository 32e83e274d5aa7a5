/*
 * Checks the page of a running level: the texts and room marks of its top strip, and its pause
 * panel. The pause tests read the time scale and the panel side by side, because time stops and
 * starts at once while the panel takes a moment to fade. They start from PlayRooms, except the one
 * that needs the game to be still inactive.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class InGameScreenTests : LevelScreenHarness
{
    private static UIGame Page => UIController.GetPage<UIGame>()!;

    [Fact]
    public void TheTopStripShowsTheAreaTheRoomsReachedAndTheCoins()
    {
        PlayRooms(4);
        // The number runs past the four rooms and wraps: 6 mod 4 = 2 lights the third mark, beside
        // the first.
        Page.UpdateReachedRoomUI(6);
        Page.UpdateCoinsText(1500);

        Assert.Equal([true, false, true, false], Scenes.FindAll<UIRoomIndicator>().Select(room => room.roomCompleteIndicator.IsActive));
        Assert.Equal(("AREA 1-1", "1.5K"), (Page.areaText.Text, Page.coinsText.Text));
        Assert.False(Page.attackButton.Entity.IsActive);
    }

    [Fact]
    public void PausingFreezesTheGameEvenWhileTheLastResumeIsStillFading()
    {
        PlayRooms(1);
        Click(Page.PauseButton);
        StepSeconds(0.35f);
        Assert.Equal((0, 1), (Clock.TimeScale, Page.pausePanelCanvasGroup.Alpha));

        Click(Page.pauseResumeButton);
        Assert.Equal((1, true), (Clock.TimeScale, Page.pausePanelObject.IsActive));
        Page.PauseButton.Click();
        StepSeconds(1);
        // By now the interrupted fade would have ended, so an active panel shows that it no longer
        // hides what the second pause opened.
        Assert.Equal((0, true), (Clock.TimeScale, Page.pausePanelObject.IsActive));
    }

    [Fact]
    public void APauseBeforeTheGameIsActiveIsIgnored()
    {
        StartModules();
        StepUntil(UIController.IsDisplayed<UIGame>);
        Assert.False(GameController.IsGameActive);

        // Called directly, so the handler itself has to refuse, whatever the state of the button.
        Page.OnPauseButtonClicked();
        Assert.Equal((1, false), (Clock.TimeScale, Page.pausePanelObject.IsActive));
    }

    [Fact]
    public void AGamepadPausesResumesAndLeavesForTheMenu()
    {
        PlayRooms(1);
        Press(PadButton.Start);
        Assert.Equal(0, Clock.TimeScale);
        Press(PadButton.South);
        StepSeconds(0.4f);
        Assert.Equal((1, false), (Clock.TimeScale, Page.pausePanelObject.IsActive));

        Press(PadButton.Start);
        Press(PadButton.North);
        StepSeconds(0.5f);
        Assert.Equal((1, PlayScenes.MENU), (Clock.TimeScale, Scenes.ActiveName));
    }

    [Fact]
    public void ALevelThatEndsWhilePausedDoesNotFreezeTheResults()
    {
        PlayRooms(1);
        Click(Page.PauseButton);
        GameController.LevelComplete();
        StepSeconds(1);
        Assert.True(Find<UIComplete>().continueButton.Interactable);
    }
}
