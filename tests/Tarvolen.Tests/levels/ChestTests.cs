/*
 * Plays levels with a chest in the first room and checks when it opens and what it pays. Approach
 * and StepAway move the hero in and out of its reach, and StepSeconds lets the opening run. For a
 * rewarded chest, PlayRewardedChest sets the input type before the level is built and counts the
 * videos shown, Press answers the offer, and the test then ends the video by calling the dummy ad
 * screen's buttons.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class ChestTests : LevelHarness
{
    private int videos;

    /// <summary>
    /// Looked up anew at each use, so it follows the active room and works only while that room
    /// holds a chest.
    /// </summary>
    private static AbstractChestBehavior Chest => ActiveRoom.Chests[0];

    [Fact]
    public void StandardChestNeedsThreeUnbrokenSecondsAndHoldsTheLastShare()
    {
        Play(Dropping(10), RoomWithChest('$'), Room);
        Approach();
        StepSeconds(2.8f);
        StepAway();
        StepSeconds(1);

        Approach();
        // Had the earlier 2.8 seconds been kept, the chest would open at once. Starting over, 1.5
        // of 3 seconds fill half the circle.
        StepSeconds(1.5f);
        Assert.Equal(0.5f, ((InGameChestBehavior)Chest).fillCircleImage.FillAmount, 0.03f);
        Assert.False(Chest.IsOpened);

        StepSeconds(4);
        // Coming back to the opened chest must not pay again. Its 4 of the 10 coins show on the
        // counter but are not yet in the balance.
        StepAway();
        Approach();
        StepSeconds(6);
        Assert.Equal(("4", 0), (ShownCoins, Coins));
    }

    [Theory]
    [InlineData(InputType.Keyboard)]
    [InlineData(InputType.UIJoystick)]
    [InlineData(InputType.Gamepad)]
    public void RewardedChestAsksForOneVideoForEachPressAndPaysTheLevelsCoinsAgain(InputType input)
    {
        // The hero still stands at the spawn point, so the first press must find no offer.
        PlayRewardedChest(input);
        Press(input);
        Assert.Equal(0, videos);

        Approach();
        StepSeconds(1);
        Press(input);
        Assert.Equal(1, videos);
        // Closing the video early earns nothing, but the offer must stay open for a second try.
        Find<AdDummyController>().CloseRewardedVideoButton();
        StepSeconds(1);
        Assert.False(Chest.IsOpened);

        Press(input);
        Assert.Equal(2, videos);
        Find<AdDummyController>().GetRewardButton();
        StepSeconds(3);
        Press(input);
        // The third press comes after the reward and must neither show a video nor pay the 100
        // coins again.
        Assert.Equal((2, 100), (videos, Coins));
    }

    [Fact]
    public void ClickOnAPageThatCoversTheOfferAsksForNoVideo()
    {
        PlayRewardedChest(InputType.Keyboard);
        Approach();
        StepSeconds(1);
        // The cover sorts above the game's pages and is larger than the screen, so the click at
        // the button's position lands on it.
        UiRoot.ScreenCanvas("Cover", 100).AddImage(null).Sized(5000, 5000).Solid();

        Press(InputType.Keyboard);

        Assert.Equal(0, videos);
    }

    [Fact]
    public void VideoThatEndsAfterTheRoomHasGoneLeavesTheNextRoomAlone()
    {
        PlayRewardedChest(InputType.Keyboard);
        Approach();
        StepSeconds(1);
        Press(InputType.Keyboard);

        // The built-in screen stops the game, but a network's own screen need not.
        Clock.TimeScale = 1;
        ClearAndLeaveRoom();

        Find<AdDummyController>().GetRewardButton();
        StepSeconds(3);
        // One video was shown, yet its late reward must pay nothing, as its chest went with the
        // room.
        Assert.Equal((1, 0), (videos, Coins));
    }

    [Fact]
    public void OfferTakesNoClicksThroughThePausePanelOrTheGameOverPage()
    {
        PlayRewardedChest(InputType.Keyboard);
        Approach();
        StepSeconds(1);
        var chest = (RewardedChestBehavior)Chest;

        Find<UIGame>().OnPauseButtonClicked();
        // Click is called on the button itself and passes by any panel in front, so the offer has
        // to refuse it on its own account.
        chest.rvButton.Click();
        Find<UIGame>().OnPauseResumeButtonClicked();
        Die();
        chest.rvButton.Click();
        StepSeconds(0.2f);

        Assert.Equal(0, videos);
    }

    private static string[] RoomWithChest(char chest) => RoomWith(". . p . .", $". . {chest} . .");

    /// <summary>
    /// Stops two units short of the chest along z.
    /// </summary>
    private static void Approach() => MoveTo(Chest.Transform.Position - Vector3.UnitZ * 2);

    private static void StepAway() => MoveTo(ActiveRoom.RoomData.SpawnPoint);

    private static void MoveTo(Vector3 position)
    {
        Hero.SetPosition(position);
        Step(2);
    }

    private void PlayRewardedChest(InputType input)
    {
        Play(data =>
        {
            Dropping(100)(data);
            data.InitSettings.Modules.OfType<ControlInitModule>().Single().inputType = input;
        }, RoomWithChest('?'), Room);
        AdsManager.AdDisplayed += (_, _) => videos++;
        if (input == InputType.Gamepad)
            Host.Input.ConnectGamepad();
        StepSeconds(2);
    }

    private void Press(InputType input)
    {
        if (input == InputType.Gamepad)
        {
            Host.Input.Tap(PadButton.North);
        }
        else
        {
            // Keyboard and joystick both answer by a click at the point of the screen where the
            // button is drawn.
            Vector3 point = Camera.Main!.WorldToScreenPoint(((RewardedChestBehavior)Chest).rvButton.Transform.Position);
            Host.Input.Click(new Vector2(point.X, point.Y));
        }

        StepSeconds(0.5f);
    }
}
