/*
 * Covers the settings page: its toggles, its privacy link, the height of its panel and the ways to
 * move through and close it. OpenSettings boots the game and clicks its way from the menu to the
 * page, so calling it a second time in a test acts as a restart with the same save. Rows are found
 * by their place in the list, music first and sound second.
 */
using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class SettingsTests : GameHarness
{
    private static UISettings Page => Find<UISettings>();

    private static List<SettingsButtonBase> Rows => Scenes.FindAll<SettingsButtonBase>();

    [Fact]
    public void TogglesSwitchTheirServicesFollowChangesFromElsewhereAndSurviveARestart()
    {
        OpenSettings();
        var music = (SettingsSoundToggleButton)Rows[0];
        Click(music.Button);
        Click(Find<SettingsHapticToggleButton>().Button);
        Assert.Same(music.disableSprite, music.imageRef.Sprite);

        OpenSettings();
        Assert.Equal((0, 1, false), (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound), Haptic.IsActive));

        // The restart built new rows; the ones fetched before it belong to the old scene.
        music = (SettingsSoundToggleButton)Rows[0];
        var both = (SettingsSoundToggleButton)Rows[1];
        both.universal = true;
        // Init has to run again after universal changes. With music off and sound on, one click
        // must then switch both on.
        both.Init();
        both.OnClick();
        Assert.True(AudioController.IsAudioTypeActive(AudioType.Music) && AudioController.IsAudioTypeActive(AudioType.Sound));
        // The music row was not clicked itself, so its sprite shows that it follows the change
        // made by the other row.
        Assert.Same(music.activeSprite, music.imageRef.Sprite);
    }

    [Theory]
    [InlineData("", true, 3)]
    [InlineData("https://example.org/privacy", true, 4)]
    [InlineData("https://example.org/privacy", false, 3)]
    public void ThePanelIsAsTallAsTheRowsThatHaveSomethingToShow(string privacyLink, bool isMonetized, int rows)
    {
        OpenSettings(settings => (settings.privacyLink, settings.isModuleActive) = (privacyLink, isMonetized));

        // A base of 230 and 160 for each visible row: three rows give 710 and four give 870. The
        // link row needs both an address and active monetization.
        Assert.Equal(230 + rows * 160, Page.panelRectTransform.SizeDelta.Y);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/id", false)]
    [InlineData("--help", false)]
    public void OnlyWebAddressesReachTheBrowser(string link, bool isOpened)
    {
        OpenSettings(settings => settings.privacyLink = link);
        Click(Find<SettingsPrivacyButton>().Button);
        Host.HasBrowser = false;
        // The second click finds no browser, so a web address is opened once in all and the
        // failure is only logged as a warning.
        Click(Find<SettingsPrivacyButton>().Button);

        Assert.Equal(isOpened ? [link] : [], Host.OpenedAddresses.Select(address => address.AbsoluteUri));
        if (isOpened)
            Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("no browser"));
        else
            ExpectError("is not an http or https address");
    }

    [Fact]
    public void ATapOnTheBackgroundClosesThePageAndGivesTheMenuItsShortcutsBack()
    {
        OpenSettings();
        Assert.Equal(UIGamepadButtonTag.Settings, UIGamepadButton.ActiveButtonTags);

        // A point near the corner of the screen, outside the panel.
        Host.Input.Click(new Vector2(10, 10));
        StepSeconds(0.5f);

        Assert.Equal((false, UIGamepadButtonTag.MainMenu), (Page.IsPageDisplayed, UIGamepadButton.ActiveButtonTags));
    }

    [Fact]
    public void TheDPadWalksTheRowsWithoutWrappingAClicksAndBClosesOnce()
    {
        int closings = 0;
        OpenSettings();
        UIController.PageClosed += (_, _) => closings++;


        // Up on the first row stays there, so South switches music off. Three steps down go to
        // sound, to vibration and then nowhere, so the last South switches vibration off.
        Press(PadButton.DpadUp, PadButton.South, PadButton.DpadDown, PadButton.DpadDown, PadButton.DpadDown, PadButton.South);
        Assert.Same(Find<SettingsHapticToggleButton>(), Assert.Single(Rows, row => row.IsSelected));
        Assert.Equal((0, 1, false), (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound), Haptic.IsActive));

        // The second press comes while the page is already closing and must not close it again or
        // reach the menu behind it.
        Press(PadButton.East, PadButton.East);
        StepSeconds(1);
        Assert.Equal((1, false, PlayScenes.MENU), (closings, Rows.Exists(row => row.IsSelected), Scenes.ActiveName));
    }

    [Fact]
    public void AGroupIsWalkedSidewaysAndCountsOnlyWhileOneOfItsRowsShows()
    {
        OpenSettings();
        float without = Page.panelRectTransform.SizeDelta.Y;
        SettingsElementsGroup group = Page.ContentRectTransform.AddBox("Group", 0, 90).Entity.Add<SettingsElementsGroup>();
        SettingsLinkButton[] links = [.. Enumerable.Range(0, 3).Select(_ => group.AddButton(UiColors.Blue, 90, 90).Entity.Add<SettingsLinkButton>())];
        links[1].Entity.SetActive(false);
        var line = new GamepadGroupButtons(group);

        // Select takes the first link and left stays there. The first right skips the hidden
        // middle link to the third, and the second right finds nothing further.
        line.Select();
        line.OnLeftButtonPressed();
        line.OnRightButtonPressed();
        line.OnRightButtonPressed();
        Page.RecalculatePanelSize();
        Assert.Equal([false, false, true], links.Select(link => link.IsSelected));
        // A group adds its own height of 90, not the 160 of an ordinary row.
        Assert.Equal(without + 90, Page.panelRectTransform.SizeDelta.Y);

        Array.ForEach(links, link => link.Entity.SetActive(false));
        Page.RecalculatePanelSize();
        Assert.Equal(without, Page.panelRectTransform.SizeDelta.Y);
    }

    private void OpenSettings(Action<MonetizationSettings>? change = null)
    {
        Boot(data => change?.Invoke(data.InitSettings.GetModule<MonetizationInitModule>()!.settings));
        // The tags are static and may still hold what the last boot or test left on.
        UIGamepadButton.DisableAllTags();
        GoTo(PlayScenes.MENU);
        StepSeconds(1);
        Click(Find<SettingsPanelButton>().Button);
        StepSeconds(0.5f);
    }
}
