/*
 * Builds the victory page and the template of the weapon cards shown on it. AddTo lays out the
 * heading, the two rewards, an empty row for cards and the button, and hands them to UIComplete
 * together with the template. BuildCard makes one card with its own DroppedCardPanel, whose texts
 * and weapon picture start empty.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of <see cref="UIComplete"/> and of its weapon cards.</summary>
public static class CompleteScreen
{
    private const float REWARD_ROW = -205;

    /// <summary>
    /// Static, so that each page built here hands over the same template.
    /// </summary>
    private static readonly Template card = new("Dropped Card Panel", BuildCard);

    public static UIComplete AddTo(UIController ui)
    {
        UIRect page = ui.AddPage("Complete");
        DotsBackground dots = page.AddDots(Color.Hex(0x2A86E8));
        // The panel carries the animated height and the content inside it the alpha group, so size
        // and opacity can change apart from each other.
        UIRect panel = page.AddGrowingBox(980, -125), content = panel.AddBox("Content").Fill();

        content.AddRays(UiColors.Yellow.Lighter(0.5f) with { A = 0.85f }, 1000).At(Anchor.Top, 0, 330);
        content.AddIcon(Icons.Crown, 290).At(Anchor.Top, 0, 420).Tilted(8).Pulsing();
        content.AddLabel("VICTORY!", 150, UiColors.Yellow).At(Anchor.Top, 0, 190);
        // Later children lie in front: the slab covers the rays, which reach 500 - 330 = 170 below
        // its upper edge. The ribbon comes after it to stay visible.
        content.AddPanel().Fill();
        content.AddRibbon("", UiColors.Red, 780, out Label level).At(Anchor.Top, 0, -15);

        // The row is 980 - 2 * 36 = 908 wide. Two cards need 2 * 310 + 16 = 636 and fit, but three
        // need 962, so from then on the row has to shrink them.
        LayoutGroup cards = content.AddRow(16).Across(Anchor.Top, -535, 450, 36);
        cards.ShrinksToFit = true;
        return page.Entity.Add(new UIComplete
        {
            dotsBackground = dots,
            panelRectTransform = panel,
            panelContentCanvasGroup = content.Entity.Add<AlphaGroup>(),
            levelText = level,
            dropCardPrefab = card,
            cardsContainerTransform = cards.Transform,
            moneyGainedText = AddReward(content, Icons.Coin, -215),
            experienceGainedText = AddReward(content, Icons.Star, 245),
            continueButton = content.AddButton("CONTINUE", UiColors.Green, 620, 175).At(Anchor.Bottom, 0, -170)
                .Shortcut(GamepadButtonType.A, UIGamepadButtonTag.Complete, disables: UIGamepadButtonTag.Complete),
        });
    }

    private static Label AddReward(UIRect content, Sprite icon, float x)
    {
        // The icon's centre is 30 from the left end, so it sticks out by 45 and reaches 105
        // inwards; the number starts at 110. That overhang is why the two rewards are not placed
        // symmetrically.
        Image patch = content.AddPatch().At(Anchor.Top, x, REWARD_ROW).Sized(380, 120);
        patch.AddIcon(icon, 150).At(Anchor.Left, 30);
        return patch.AddLabel("0", 78).Fill(110, 0, 24, 0);
    }

    private static Entity BuildCard()
    {
        UIRect root = Ui.Box("Dropped Card Panel", 310, 450);
        root.Entity.Add<AlphaGroup>();
        // The inner patch is inset by 6 and its radius is 6 smaller, which gives an ink rim of
        // even width around the corners too.
        root.AddPatch(UiColors.Ink, 36).Fill().AddPatch(UiColors.PanelDark, 30).Fill(6);
        Image backdrop = root.AddPatch(UiColors.White, 24).Across(Anchor.Top, -143, 258, 14);
        backdrop.AddImage(UiSprites.Glow, UiColors.White with { A = 0.7f }).Sized(270, 250);
        Image preview = backdrop.AddIcon(null, 250).At(Anchor.Center, 0, -26);

        // The bar, the equip button and the EQUIPPED label overlap in this box. Each is handed
        // over as an entity of its own, so that they can be shown in turn.
        UIRect progress = root.AddBox("Progress").Across(Anchor.Bottom, 60, 96, 16);
        Image bar = progress.AddBar(UiColors.Green, 250, 62, out SlicedFilledImage fill).At(Anchor.Center, 12);
        bar.AddIcon(Icons.Card, 84).At(Anchor.Left, 4);
        Button equip = progress.AddButton(UiColors.Green, 278, 96);
        var panel = new DroppedCardPanel
        {
            titleText = root.AddLabel("", 44).Across(Anchor.Bottom, 141, 50, 18),
            weaponPreviewImage = preview,
            weaponBackgroundImage = backdrop,
            rarityText = backdrop.AddTag(),
            progressPanelObject = progress.Entity,
            progressFillbarObject = bar.Entity,
            progressFillbarImage = fill,
            progressFillbarText = bar.AddLabel("", 42).Fill(44, 0, 12, 0),
            progressEquipButtonObject = equip.Entity,
            progressEquipButtonText = equip.AddCaption("", 44),
            progressEquipedObject = progress.AddLabel("EQUIPPED", 44, UiColors.Green).Fill().Entity,
        };
        equip.OnClick(panel.OnEquipButtonClicked);
        return root.Entity.Add(panel).Entity;
    }
}
