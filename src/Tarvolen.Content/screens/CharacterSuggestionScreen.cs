/*
 * Builds the page that shows the progress towards a hero and its unlocking. AddTo stacks a masked
 * stage, a progress bar, ribbons and a button in a panel of animated height, then hands them to
 * one UICharacterSuggestion on the page. The pictures start without a sprite and the percentage
 * without text.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of <see cref="UICharacterSuggestion"/>.</summary>
public static class CharacterSuggestionScreen
{
    public static UICharacterSuggestion AddTo(UIController ui)
    {
        UIRect page = ui.AddPage("Character Suggestion");
        page.AddShade();
        UIRect panel = page.AddGrowingBox(860, 60);
        panel.AddPanel().Fill();

        // The stage grows with the panel, and the pictures with the stage.
        Image stage = panel.AddPatch(UiColors.PanelLight).Fill(40, 190, 40, 110);
        // The rays are 1000 across but the stage only 860 - 40 - 40 = 780, so the mask cuts them
        // off at its edges.
        stage.Entity.Add<RectMask>();
        stage.AddImage(UiSprites.Glow, UiColors.Cyan with { A = 0.7f }).Sized(760, 760);
        UIRect beam = stage.AddRays(UiColors.Yellow.Lighter(0.4f), 1000);
        Image picture = stage.AddIcon(null, 0).Fill(16);
        // A child that fills the picture, so both keep the same rectangle while the stage grows.
        // The fill mode lets it cover just a part.
        Image silhouette = picture.AddIcon(null, 0).Fill().Tinted(UiColors.Ink);
        silhouette.Mode = ImageMode.FillDown;

        Image bar = panel.AddBar(UiColors.Yellow, 720, 84, out SlicedFilledImage fill).At(Anchor.Bottom, 0, 105);
        Button button = panel.AddButton("CONTINUE", UiColors.Green, 620, 175).At(Anchor.Bottom, 0, -160)
            .Shortcut(GamepadButtonType.A, UIGamepadButtonTag.CharacterSuggestion, disables: UIGamepadButtonTag.CharacterSuggestion);
        // The two ribbons share one place, as do the bar and the UNLOCKED label. Showing both of a
        // pair would draw one over the other.
        var suggestion = new UICharacterSuggestion
        {
            panelRectTransform = panel,
            nextCharacterText = panel.AddRibbon("NEXT HERO", UiColors.Purple, 820, out _).At(Anchor.Top, 0, -15).Entity,
            characterUnlockedText = panel.AddRibbon("NEW HERO!", UiColors.Orange, 820, out _).At(Anchor.Top, 0, -15).Entity,
            characterImage = picture,
            fillbarObject = bar.Entity,
            characterFillImage = silhouette,
            lightBeamImage = beam.Entity,
            fillbarImage = fill,
            unlockedTextObject = panel.AddLabel("UNLOCKED!", 92, UiColors.Yellow).At(Anchor.Bottom, 0, 105).Pulsing().Entity,
            continueText = button.Entity,
            persentageText = bar.AddLabel("", 56),
        };
        // The handler belongs to the component, which itself takes the button, so the two can be
        // joined only now.
        button.OnClick(suggestion.ContinueButton);
        return page.Entity.Add(suggestion);
    }
}
