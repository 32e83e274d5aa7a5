/*
 * Builds a panel for trying out ads: a canvas with a column of four command sections, and a hidden
 * log that covers them when it opens. AddSection lays out one section and returns its title label
 * and buttons. The ad sections run static methods of the ads manager or of the example script
 * directly, while the consent buttons are only handed over. All parts end up in one
 * AdsManagerExampleScript on the root, so the sections have to be built first.
 */
using Section = Tarvolen.AdsManagerExampleScript.Section;

namespace Tarvolen.Content;

/// <summary>The layout of the ads test panel. Call <see cref="Build"/> from a scene to try out an ad network.</summary>
public static class AdsTestScreen
{
    private const float SECTION_PITCH = 340;
    private const float BUTTON_PITCH = 310;

    public static void Build()
    {
        UIRect root = UiRoot.ScreenCanvas("Ads Test", sortOrder: 0);
        UIUtils.MatchSize(root.Entity.Require<CanvasScaler>());
        root.AddImage(null, UiColors.PanelDark).Fill();
        UIRect safe = root.AddBox("Safe Area").Fill();
        UIRect column = safe.AddColumn();

        Section banner = AddSection(column, 0, "", ("SHOW", AdsManager.ShowBanner), ("HIDE", AdsManager.HideBanner), ("DESTROY", AdsManager.DestroyBanner));
        Section interstitial = AddSection(column, 1, "",
            ("STATUS", AdsManagerExampleScript.InterstitialStatusButton),
            ("REQUEST", AdsManager.RequestInterstitial),
            ("SHOW", AdsManagerExampleScript.ShowInterstitialButton));
        Section rewardedVideo = AddSection(column, 2, "",
            ("STATUS", AdsManagerExampleScript.RewardedVideoStatusButton),
            ("REQUEST", AdsManager.RequestRewardBasedVideo),
            ("SHOW", AdsManagerExampleScript.ShowRewardedVideoButton));
        // These commands have no handler here. The component gets the buttons by index, so their
        // order must stay RESET, STATUS, REQUIRED?.
        Section consent = AddSection(column, 3, "Consent", ("RESET", null), ("STATUS", null), ("REQUIRED?", null));
        Label mediation = column.AddLabel("A mediation network is active", 40).At(Anchor.Bottom, 0, 260);
        Button openLog = column.AddButton("LOG", UiColors.Orange).At(Anchor.Bottom, 0, 120);

        // Added after the safe area, so it lies in front of every section once it is shown.
        Image log = root.AddShade().Hidden();
        UIRect logColumn = log.AddColumn();
        ScrollView scroll = logColumn.AddPanel().Fill(40, 300, 40, 60).AddScrollView(LayoutDirection.Vertical, spacing: 0).Fill(40);

        root.Entity.Add(new AdsManagerExampleScript
        {
            safeArea = root.Entity.Add(new NotchSaveArea { safePanels = [safe] }),
            logPanelObject = log.Entity,
            logText = scroll.Content.AddLabel("", 36).Sized(900, 0).Aligned(TextAlignment.Left).Wrapped(),
            logOpenButton = openLog,
            logCloseButton = logColumn.AddButton("CLOSE", UiColors.Red).At(Anchor.Bottom, 0, 190),
            consentResetButton = consent.Buttons[0],
            consentStatusButton = consent.Buttons[1],
            consentRequirementButton = consent.Buttons[2],
            mediationTestObject = mediation.Entity,
            banner = banner,
            interstitial = interstitial,
            rewardedVideo = rewardedVideo,
        });
    }

    private static Section AddSection(UIRect column, int row, string title, params (string Text, Action? OnClick)[] commands)
    {
        // Row 0 is placed at -220 and row 3 at -220 - 3 * 340 = -1240. The pitch leaves 30 between
        // panels 310 high.
        Image panel = column.AddPanel().At(Anchor.Top, 0, -220 - row * SECTION_PITCH).Sized(1000, 310);
        var buttons = new Button[commands.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Index 1 is the middle, so three commands land at -310, 0 and 310, with 20 between
            // buttons 290 wide. Any other number of commands would sit off centre.
            buttons[i] = panel.AddButton(commands[i].Text, UiColors.Blue, 290, 120).At(Anchor.Bottom, (i - 1) * BUTTON_PITCH, 110);
            // Adding a null handler changes nothing, which is why a command may come without one.
            buttons[i].Clicked += commands[i].OnClick;
        }

        return new Section(panel.AddLabel(title, 54).At(Anchor.Top, 0, -70), buttons);
    }
}
