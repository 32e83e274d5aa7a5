/*
 * Plays the weapon and character upgrade pages of the booted game with mouse and gamepad, and
 * compares what the panels show with what the controllers hold. Every case boots its own game, as
 * xUnit builds a new instance for each and the constructor runs the loading sequence. The helpers
 * at the end enter the menu scene, hide the main menu and show a page; panels are looked up after
 * that, since they belong to the loaded scene.
 */
using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class UpgradePageTests : GameHarness
{
    public UpgradePageTests() => Boot();

    private static WeaponPanelUI WeaponPanel(string id) => Find<UIWeaponPage>().GetPanel(WeaponsController.GetWeapon(id))!;

    private static CharacterPanelUI CharacterPanel(string id) => Find<UICharactersPanel>().GetPanel(CharactersController.GetCharacter(id)!)!;

    [Fact]
    public void AWeaponIsBoughtOnlyWithEnoughCoinsAndBuyingSelectsIt()
    {
        // The 99 cards leave the shotgun at level 1 and ready for buying, while 3 of the 10 cards
        // that lava needs fill 0.3 of its bar.
        WeaponsController.AddCard(WeaponsController.GetWeapon("shotgun"), 99);
        WeaponsController.AddCard(WeaponsController.GetWeapon("lava"), 3);
        Open<UIWeaponPage>();
        WeaponPanelUI shotgun = WeaponPanel("shotgun"), lava = WeaponPanel("lava");
        Assert.Equal(("3/10", 0.3f), (lava.cardsAmountText.Text, lava.cardsFillImage.fillAmount));

        Coins = shotgun.Data.GetNextUpgrade()!.Price - 1;
        Click(shotgun.upgradesBuyButton);
        Assert.Equal(("LEVEL 1", 0), (shotgun.levelText.Text, WeaponsController.SelectedWeaponIndex));
        Assert.Same(shotgun.upgradesBuyButtonDisableSprite, shotgun.upgradesBuyButtonImage.Sprite);

        // No frame is stepped before the next check, so the button has to change in response to
        // the balance itself.
        Coins++;
        Assert.Same(shotgun.upgradesBuyButtonActiveSprite, shotgun.upgradesBuyButtonImage.Sprite);
        Click(shotgun.upgradesBuyButton);
        Assert.Equal(("LEVEL 2", 0, true), (shotgun.levelText.Text, Coins, shotgun.selectionImage.Entity.IsActive));
        Assert.IsType<ShotgunBehavior>(CharacterBehaviour.GetBehaviour().Weapon);

        Coins = 99_999;
        // Eight purchases lead from level 2 to level 10, so the ninth click checks that nothing
        // lies beyond the maximum.
        for (int i = 0; i < 9; i++)
            Click(shotgun.upgradesBuyButton);
        Assert.Equal(("LEVEL 10", "MAXED OUT", false), (shotgun.levelText.Text, shotgun.upgradePriceText.Text, shotgun.upgradesBuyButton.Entity.IsActive));
    }

    [Fact]
    public void AGamepadChoosesBuysAndLeavesButStopsAtALockedWeapon()
    {
        WeaponsController.AddCard(WeaponsController.GetWeapon("shotgun"), 99);
        WeaponsController.AddCard(WeaponsController.GetWeapon("tesla"), 99);
        Coins = 5000;
        Open<UIWeaponPage>();

        // Left at the first weapon stays there, the first Right reaches the shotgun, and the
        // second is stopped by the locked lava instead of skipping to tesla. South therefore buys
        // the shotgun's level 2.
        Press(PadButton.DpadLeft, PadButton.DpadRight, PadButton.DpadRight, PadButton.South);
        Assert.Equal(1, WeaponsController.SelectedWeaponIndex);
        Assert.Equal((1, 2, 0, 1), (Level("minigun"), Level("shotgun"), Level("lava"), Level("tesla")));

        Press(PadButton.East);
        Assert.True(UIController.IsDisplayed<UIMainMenu>());
        Press(PadButton.DpadLeft);
        Assert.Equal(1, WeaponsController.SelectedWeaponIndex);
    }

    private static int Level(string weapon) => WeaponsController.GetWeapon(weapon).UpgradeLevel;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheSelectedPanelIsInViewWhenThePageOpens(int width, int height)
    {
        Host.Size = new Vector2(width, height);
        WeaponsController.UnlockAllWeaponsDev();
        WeaponsController.SelectWeapon(3);
        Open<UIWeaponPage>();

        Rect panel = WeaponPanel("tesla").PanelRectTransform.WorldRect;
        Assert.True(panel.Min.X >= 0 && panel.Max.X <= width, $"The panel is at {panel}.");
    }

    [Fact]
    public void ACharacterIsUpgradedAndEvolvesOnThePedestal()
    {
        Coins = 5000;
        Open<UICharactersPanel>();
        CharacterPanelUI ranger = CharacterPanel("ranger"), robot = CharacterPanel("robot");
        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour();

        Click(robot.mainButton);
        Assert.Equal(("???", "3", false), (robot.titleText.Text, robot.lockedStateText.Text, robot.upgradesBuyButton.Entity.IsActiveInHierarchy));
        Assert.True(ranger.IsSelected());

        foreach (string caption in (string[])["UPGRADE", "UPGRADE", "EVOLVE"])
        {
            Assert.Equal(caption, ranger.upgradesText.Text);
            Click(ranger.upgradesBuyButton);
        }

        StepSeconds(2);
        // Three purchases move the upgrade index from 0 to 3, yet four prices are summed: entry 0
        // is the starting state, so the check holds only while that entry costs nothing.
        Assert.Equal(5000 - ranger.Character.Upgrades.Take(4).Sum(upgrade => upgrade.Price), Coins);
        Assert.Equal(3, ranger.upgradesStatesImages.Count(mark => mark.Color == ranger.upgradeStateActiveColor));
        Assert.Same(ranger.Character.Stages[1].PreviewSprite, ranger.previewImage.Sprite);
        Assert.Equal(ranger.Character.Stages[1].Prefab.Name, hero.Graphics.Entity.Name);
        Assert.True(hero.Weapon.Entity.IsActive);
        AssertNear(Vector3.One, hero.Weapon.Transform.LocalScale);
    }

    [Fact]
    public void CoinsGainedWhileTheCharactersPageWasHiddenCanBeSpentWithTheGamepad()
    {
        EnterMenu();
        // The coins arrive after the menu scene has loaded but before the page is shown, an order
        // that Open does not allow.
        Coins = 5000;
        UIController.ShowPage<UICharactersPanel>();
        StepSeconds(1);

        Press(PadButton.South);

        Assert.Equal(1, CharactersController.SelectedCharacter.GetCurrentUpgradeIndex());
    }

    [Fact]
    public void NewCharactersAreRevealedInTurnWhileClicksAreIgnored()
    {
        OpenWithTwoNewCharacters();
        CharacterPanelUI robot = CharacterPanel("robot"), cat = CharacterPanel("cat");
        StepUntil(() => robot.titleText.Text == "BOLT", 2);
        Assert.Equal("???", cat.titleText.Text);

        // Calls the button directly, which steps no frame and which nothing lying over the panel
        // can catch, so the click must be refused by the reveal's own block.
        robot.mainButton.Click();
        Assert.False(robot.IsSelected());

        StepUntil(() => !UICharactersPanel.IsControlBlocked, 3);
        Click(cat.mainButton);
        Assert.Equal(("NYX", "cat"), (cat.titleText.Text, CharactersController.SelectedCharacter.ID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedRevealReleasesTheControls(bool leavesTheScene)
    {
        OpenWithTwoNewCharacters();
        Assert.True(UICharactersPanel.IsControlBlocked);

        // One way out loads the menu scene anew, the other switches the page off within the old
        // one. The block is static, so it would outlast both if it were not released.
        if (leavesTheScene)
            GoTo(PlayScenes.MENU);
        else
            UIController.DisablePage<UICharactersPanel>();
        UIController.ShowPage<UICharactersPanel>();

        Assert.False(UICharactersPanel.IsControlBlocked);
        Assert.True(Find<UICharactersPanel>().scrollView.CanDrag);
        Assert.Equal("NYX", CharacterPanel("cat").titleText.Text);
    }

    private static void EnterMenu()
    {
        GoTo(PlayScenes.MENU);
        StepSeconds(2);
        UIController.HidePage<UIMainMenu>();
        UIGamepadButton.DisableAllTags();
        StepSeconds(1);
    }

    private static void Open<TPage>() where TPage : UIPage
    {
        EnterMenu();
        UIController.ShowPage<TPage>();
        StepSeconds(1.5f);
    }

    /// <summary>
    /// The level rises while the page is still hidden, and no frame is stepped after showing it, so
    /// that tests meet the reveal at its start.
    /// </summary>
    private static void OpenWithTwoNewCharacters()
    {
        EnterMenu();
        ExperienceController.CurrentLevel = 5;
        Assert.True(Find<UICharactersPanel>().IsAnyActionAvailable());
        UIController.ShowPage<UICharactersPanel>();
    }
}
