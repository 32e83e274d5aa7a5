/*
 * Covers the main menu: level strip, experience widget, tabs and gamepad shortcuts. Most tests
 * boot the modules, put the progress they need into the save or the controllers, and only then go
 * to the menu, which builds its display from that state. Much of what follows is animated, so the
 * waits pick moments before, during and after a movement.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class MainMenuTests : GameHarness
{
    private static UIMainMenu Menu => Find<UIMainMenu>();

    [Fact]
    public void TheStripShowsWhatIsDoneNextAndLockedAndPlayStartsThatLevel()
    {
        Boot();
        // The indices count from 0 and the caption from 1, so world 1 and level 2 read as AREA
        // 2-3.
        LevelSave save = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
        (save.WorldIndex, save.LevelIndex) = (1, 2);
        GoTo("Menu");

        List<LevelPreviewDefaultBehaviour> marks = Scenes.FindAll<LevelPreviewDefaultBehaviour>();
        Assert.Equal("AREA 2-3", Menu.areaText.Text);
        // One character for each mark, with the selected image tested first. Level index 2 gives
        // two done, one next and five locked.
        Assert.Equal("..>#####", string.Concat(marks.Select(mark => mark.selectedImage.Entity.IsActive ? '>' : mark.circleLockedImage.Entity.IsActive ? '#' : '.')));
        Assert.Same(marks[2].Transform, Menu.LevelProgressionPanel.arrowRectTransform.Parent);

        StepSeconds(1);
        Host.Input.Click(Menu.tapToPlayButton.Rect().WorldRect.Center);
        StepUntil(() => Scenes.ActiveName == "Game");
        Assert.Equal((1, 2), (ActiveRoom.CurrentWorldIndex, ActiveRoom.CurrentLevelIndex));
    }

    [Fact]
    public void BankedExperienceFliesInAsStarsBeforeTheBarAndTheLevelChange()
    {
        Boot();
        // Thresholds are running totals, so span is the distance from level 2 to level 3. Banking
        // the threshold of level 2 plus half the span must end on level 2 with a half-full bar.
        int second = ExperienceController.GetXpPointsRequiredForLevel(2), span = ExperienceController.GetXpPointsRequiredForLevel(3) - second;
        ExperienceController.CollectedExperiencePoints = second + span / 2;
        GoTo("Menu");
        ExperienceUIController widget = Menu.ExperienceUIController;
        // The widget still shows the state before the banked points, although they are already
        // set.
        Assert.Equal(("1", 0), (widget.expLevelText.Text, widget.expProgressFillImage.fillAmount));
        Assert.Equal(10, widget.starsManager.starsHolder.ChildCount);

        // The preview runs ahead of the bar, and the last star takes it all the way.
        StepUntil(() => !widget.starsManager.starsHolder.Children.ToArray().Any(star => star.Entity.IsActive), 3);
        StepSeconds(0.2f);
        Assert.Equal((0.5f, 0), (MathF.Round(widget.expProgressBackFillImage.fillAmount, 2), widget.expProgressFillImage.fillAmount));

        StepSeconds(4);
        Assert.Equal(("2", $"{span / 2}/{span}"), (widget.expLevelText.Text, widget.expProgressText.Text));
        // Integer division drops the half of an odd span, so the fill can lie slightly under 0.5.
        Assert.Equal(0.5f, widget.expProgressFillImage.fillAmount, 0.01f);
        Assert.DoesNotContain(widget.starsManager.Entity.GetAllInChildren<Image>(), image => image.Entity.IsActiveInHierarchy);
    }

    [Fact]
    public void AHeroThatTheBankedExperienceUnlocksMarksItsTabAtOnce()
    {
        Boot();
        (ExperienceController.CurrentLevel, ExperienceController.ExperiencePoints) = (2, ExperienceController.GetXpPointsRequiredForLevel(2));
        // The hero stands exactly on the threshold of level 2, and the bank holds just what is
        // missing to level 3.
        ExperienceController.CollectedExperiencePoints = ExperienceController.GetXpPointsRequiredForLevel(3) - ExperienceController.ExperiencePoints;
        GoTo("Menu");
        StepSeconds(1);

        Assert.Equal(3, ExperienceController.CurrentLevel);
        Assert.True(Find<MenuCharacterButton>().notificationObject.IsActive);
    }

    [Fact]
    public void ATabBobsOnlyWhileItsPageHasSomethingToBuyAndThePowerFollowsAPurchaseLate()
    {
        Boot();
        GoTo("Menu");
        StepSeconds(2);
        MenuWeaponButton tab = Find<MenuWeaponButton>();
        // Measured after the tabs have had time to slide in; an earlier value would not be the
        // resting height.
        float rest = tab.RectTransform.AnchoredPosition.Y;
        Assert.False(tab.notificationObject.IsActive);

        CurrencyController.Add(CurrencyType.Coins, 10_000);
        // Makes the tab look again at what can be bought, now that there are coins.
        tab.OnWindowOpened();
        StepSeconds(0.6f + 1.2f);
        // The peak, 30 above rest, is met 1.8 seconds after opening, and 1.2 seconds later the tab
        // is back down.
        Assert.Equal(rest + 30, tab.RectTransform.AnchoredPosition.Y, 3f);
        StepSeconds(1.2f);
        Assert.Equal(rest, tab.RectTransform.AnchoredPosition.Y, 3f);

        // Its shortcut's icon pulses with it, and settles when the tab lets go.
        Transform shortcut = tab.GamepadButton!.gamepadButtonIcon.Transform;
        List<float> scales = [];
        // Sixty steps make one second, enough to meet both ends of the pulse. The scale is read
        // before each step.
        for (int frame = 0; frame < 60; frame++, Step())
            scales.Add(shortcut.LocalScale.X);
        Assert.Equal((0.9f, 1.2f), (MathF.Round(scales.Min(), 1), MathF.Round(scales.Max(), 1)));
        tab.OnWindowClosed();
        StepSeconds(0.3f);
        Assert.Equal(Vector3.One, shortcut.LocalScale);

        Label power = Find<UIGeneralPowerIndicator>().text;
        string before = power.Text;
        WeaponsController.GetCurrentWeapon().Upgrade();
        StepSeconds(0.4f);
        // The number must still be the old one at 0.4 seconds and the new one at 0.6.
        Assert.Equal(before, power.Text);
        StepSeconds(0.2f);
        Assert.True(int.Parse(power.Text) > int.Parse(before));
    }

    [Fact]
    public void OnlyTheShownPageAnswersTheGamepadWhenTheMouseHasTurnedThePages()
    {
        Boot();
        TakeGamepad();
        // The active tags are static, so what an earlier test left on has to be cleared before the
        // menu sets its own.
        UIGamepadButton.DisableAllTags();
        GoTo("Menu");
        StepSeconds(1);

        AssertClickLeaves(Find<MenuWeaponButton>(), UIGamepadButtonTag.Weapons);
        Click(Find<UIWeaponPage>().backButton);
        StepSeconds(0.2f);

        // The tabs are still sliding in.
        AssertClickLeaves(Find<MenuCharacterButton>(), UIGamepadButtonTag.Characters);
        AssertClickLeaves(Find<UICharactersPanel>().backButton, UIGamepadButtonTag.MainMenu);
        AssertClickLeaves(Menu.settingsButton, UIGamepadButtonTag.Settings);

        void AssertClickLeaves(Component button, UIGamepadButtonTag live)
        {
            Click(button);
            StepSeconds(1.5f);
            // Compares the whole set of tags, so a page that was left but kept its shortcuts fails
            // here too.
            Assert.Equal(live, UIGamepadButton.ActiveButtonTags);
        }
    }

    [Fact]
    public void WithoutMonetizationTheStoreTabIsGone()
    {
        Boot(data => data.InitSettings.GetModule<MonetizationInitModule>()!.settings.isModuleActive = false);
        GoTo("Menu");

        Assert.Equal(2, Scenes.FindAll<MenuPanelButton>().Count);
        Assert.Empty(Scenes.FindAll<MenuStoreButton>());
    }
}
