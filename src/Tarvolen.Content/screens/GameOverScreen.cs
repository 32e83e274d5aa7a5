/*
 * Builds the defeat page, which offers a revival and, by a tap elsewhere, a way on. AddTo lays a
 * tap area under a column of pictures and texts and gives the parts to UIGameOver. AddReviveButton
 * makes the one button in that column, with a face for a video and another for coins, and adds the
 * RewardedVideoButton that holds both.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of <see cref="UIGameOver"/>.</summary>
public static class GameOverScreen
{
    /// <summary>
    /// Both shortcuts of the page belong to this tag and also name it as the one to disable, so the
    /// two uses must change together.
    /// </summary>
    private const UIGamepadButtonTag TAG = UIGamepadButtonTag.GameOver;

    public static UIGameOver AddTo(UIController ui)
    {
        UIRect page = ui.AddPage("Game Over");
        DotsBackground dots = page.AddDots(Color.Hex(0x4A1E52));
        // Added before the column, so the revive button lies in front and takes its own taps.
        Button tapArea = page.AddTapArea();
        UIRect content = page.AddColumn();

        content.AddImage(UiSprites.Glow, UiColors.Red with { A = 0.75f }).At(Anchor.Center, 0, 430).Sized(860, 860);
        content.AddIcon(Icons.Skull, 380).At(Anchor.Center, 0, 450).Tilted(-7).Pulsing(1.04f, 1.1f);
        content.AddRibbon("DEFEATED", UiColors.Red, 880, out _).At(Anchor.Center, 0, 180);
        content.AddLabel("Get back up and finish the fight!", 52, UiColors.Muted).Across(Anchor.Center, -30, 70, 60);

        Label tapText = content.AddLabel("TAP TO TRY AGAIN", 62).At(Anchor.Center, 0, -620).Pulsing();
        // The icon belongs to the content and not to the tap area, so it stands beside the text
        // and fades with it.
        tapArea.Shortcut(GamepadButtonType.B, TAG, disables: TAG, icon: content.AddIcon(null, 84).At(Anchor.Center, -370, -620));
        UIGamepadButton tapShortcut = tapArea.Entity.Require<UIGamepadButton>();
        // The B shortcut starts out of focus; the page component gets it below and can bring it
        // in.
        tapShortcut.isInFocus = false;

        return page.Entity.Add(new UIGameOver
        {
            dotsBackground = dots,
            contentCanvasGroup = content.Entity.Add<AlphaGroup>(),
            reviveButton = AddReviveButton(content),
            continueButton = tapArea,
            tapToContinueGamepadButton = tapShortcut,
            tapToContinueText = tapText,
        });
    }

    private static RewardedVideoButton AddReviveButton(UIRect content)
    {
        Button button = content.AddButton(UiColors.Green, 720, 200).At(Anchor.Center, 0, -240);

        // This row and the one for coins fill the same face, so only one may be visible at a time.
        // The lower inset keeps both off the button's lip.
        LayoutGroup forVideo = button.AddRow(28).Fill(0, UiSprites.LIP, 0, 0);
        forVideo.AddIcon(Icons.Video, 130);
        forVideo.AddLabel("REVIVE", 88);

        LayoutGroup forCoins = button.AddRow(14).Fill(0, UiSprites.LIP, 0, 0);
        forCoins.AddLabel("REVIVE ", 76);
        // The initialiser runs from top to bottom, and the row lines its children up as they are
        // added: "REVIVE ", the icon, then the price. Swapping the last two lines would swap them
        // on the button.
        var revive = new RewardedVideoButton
        {
            backgroundImage = button.Image!,
            activeBackgroundSprite = UiSprites.Button(UiColors.Green),
            blockedBackgroundSprite = UiSprites.Button(UiColors.Grey),
            adsContentObject = forVideo.Entity,
            currencyContentObject = forCoins.Entity,
            currencyIconImage = forCoins.AddIcon(null, 96),
            currencyText = forCoins.AddLabel("", 76),
        };
        return button.Shortcut(GamepadButtonType.A, TAG, disables: TAG).Entity.Add(revive);
    }
}
