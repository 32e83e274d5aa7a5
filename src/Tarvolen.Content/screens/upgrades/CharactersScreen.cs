/*
 * Defines the heroes page by giving UpgradePageKit two templates, one for a character's panel and
 * one for a stage star. BuildPanel creates the CharacterPanelUI first, since the kit's helpers
 * take it and the layout fills its fields. Its card carries a locked and an unlocked box over the
 * same area, and the panel holds both entities so that it can switch between them.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of the characters page.</summary>
public static class CharactersScreen
{
    /// <summary>A panel has a mark for each of this many upgrades.</summary>
    public const int MARKS = 9;

    private const float MARK_PITCH = 37;
    private const float STAR_SCALE = 2.1f;

    private static readonly Template panelTemplate = new("Character Panel", BuildPanel);
    private static readonly Template starTemplate = new("Stage Star", BuildStar);

    public static void Build(UIController ui) =>
        UpgradePageKit.Build(ui, new UICharactersPanel { stageStarPrefab = starTemplate }, "HEROES", panelTemplate, UIGamepadButtonTag.Characters);

    private static Entity BuildPanel()
    {
        var panel = new CharacterPanelUI { upgradeStateActiveColor = UiColors.Green, lockedPreviewColor = UiColors.Ink };
        Button card = panel.mainButton = UpgradePageKit.AddCard(panel, out _);
        panel.titleText = UpgradePageKit.AddTitle(card);
        panel.previewImage = card.AddIcon(null, 304).At(Anchor.Top, 0, UpgradePageKit.PICTURE_Y + 10);
        UpgradePageKit.AddPower(panel, card);

        UIRect locked = card.AddBox("Locked").Fill();
        locked.AddIcon(Icons.Lock, 110).At(Anchor.Top, 0, -420);
        locked.AddLabel("REACH LEVEL", 34, UiColors.Muted).Across(Anchor.Bottom, 200, 40, margin: 24);
        // The chain ends in the label on the star, so the field holds the text and not the star's
        // image.
        panel.lockedStateText = locked.AddIcon(Icons.Star, 140).At(Anchor.Bottom, 0, 104).AddLabel("", 54).At(Anchor.Center, 0, -2);
        panel.lockedStateObject = locked.Entity;

        UIRect unlocked = card.AddBox("Unlocked").Fill();
        // Centres the marks: with nine, i = 0, 4 and 8 give x = -148, 0 and 148. Dividing by 2f
        // keeps the half step that an even count needs. The spread runs the lazy query once, so
        // each mark is built once.
        panel.upgradesStatesImages = [.. Enumerable.Range(0, MARKS).Select(i =>
            unlocked.AddPatch(UiColors.Ink, radius: 9).Sized(31, 40).At(Anchor.Bottom, (i - (MARKS - 1) / 2f) * MARK_PITCH, 222))];
        panel.upgradesStateObject = unlocked.Entity;
        // The buy button is a child of the unlocked box, so it disappears with it.
        panel.upgradesText = UpgradePageKit.AddBuyButton(
            panel, unlocked, UIGamepadButtonTag.Characters, panel.OnUpgradeButtonClicked, out panel.upgradesBuyCurrencyImage, out _);
        return panel.Entity;
    }

    /// <summary>The panel gives a star a small fixed size, so the picture reaches beyond its rectangle.</summary>
    private static Entity BuildStar()
    {
        UIRect star = Ui.Box("Stage Star");
        // Scaling the picture and not the root leaves the root's size to the panel: a root 20 wide
        // shows a star 42 wide.
        star.AddImage(Icons.GoldStar).Fill().Transform.LocalScale = new Vector3(STAR_SCALE);
        return star.Entity;
    }
}
