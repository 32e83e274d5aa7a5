namespace Tarvolen.Content;

/// <summary>What the weapon page and the characters page have in common: the sliding body, and the frame of a panel.</summary>
internal static class UpgradePageKit
{
    public const float PICTURE_Y = -262;

    // Together these make the width that the pages scroll by.
    private const float PANEL_WIDTH = 385;
    private const float PANEL_GAP = 30;
    private const float PANEL_HEIGHT = 720;
    private const float ROW_PADDING = 50;
    private const float BODY_HEIGHT = 880;

    // Wider than an upright window; in a wide one it holds the whole row and leaves the scenery in view.
    private const float TRAY_WIDTH = 1780;

    // The body reaches below the window, so that its springy slide shows no gap.
    private const float BODY_OVERHANG = 300;

    /// <summary>Lays a page out under the UI root and adds <paramref name="page"/> to it.</summary>
    public static void Build<TPanel, TData>(UIController ui, UIUpgradesAbstractPage<TPanel, TData> page, string title, Template panel, UIGamepadButtonTag tag)
        where TPanel : UIUpgradeAbstractPanel
    {
        UIRect root = ui.AddPage(title);
        UIRect safeArea = root.AddBox("Safe Area").Fill();
        UIRect body = safeArea.AddBox("Body").Pivoted(Anchor.Bottom).Across(Anchor.Bottom, 0, BODY_HEIGHT);
        body.AddColumn(TRAY_WIDTH).AddPanel(UiColors.PanelDark).Fill(0, -BODY_OVERHANG, 0, 0);

        ScrollView row = body.AddScrollView(LayoutDirection.Horizontal, PANEL_GAP, new Insets(ROW_PADDING, 0)).Fill(0, 10, 0, 80);
        body.AddRibbon(title, UiColors.Blue, 640, out _).At(Anchor.Top, 0, -4);

        Button back = body.AddColumn().AddButton(Icons.ArrowLeft, UiColors.Red).At(Anchor.TopLeft, 115, 6).Shortcut(GamepadButtonType.B, tag, disables: tag);
        back.Entity.Name = "Back";

        page.safeAreaRectTransform = safeArea;
        page.backgroundPanelRectTransform = body;
        page.scrollView = row;
        page.panelsContainer = row.Content;
        page.panelUIPrefab = panel;
        page.backButton = back;
        page.closeButtonRectTransform = back.Rect();
        page.panelScaleAnimationCurve = Curve.Smooth((0, 0), (0.7f, 1.03f), (1, 1));
        page.selectedPanelScaleAnimationCurve = Curve.Smooth((0, 0), (0.65f, 1.1f), (1, 1));
        root.Entity.Add(page);
    }

    /// <summary>Starts a panel's template: a card that can be clicked, with a selection frame and a well for its picture.</summary>
    public static Button AddCard(UIUpgradeAbstractPanel panel, out Image well)
    {
        UIRect root = Ui.Box("Panel", PANEL_WIDTH, PANEL_HEIGHT);
        root.Entity.Add(panel);
        panel.selectionImage = root.AddPatch(UiColors.Yellow, radius: 46).Fill(-11).Hidden();

        Button card = root.AddPanel().Fill().AsButton();
        panel.backgroundTransform = card.Transform;
        well = card.AddPatch(UiColors.PanelLight, radius: 26).Across(Anchor.Top, PICTURE_Y, 330, margin: 24);
        well.AddImage(UiSprites.Glow, Color.White with { A = 0.55f }).Sized(330, 330);
        return card;
    }

    public static Label AddTitle(Button card) => card.AddLabel("", 50).Across(Anchor.Top, -54, 60, margin: 24);

    /// <summary>The item's power, on the lower edge of its picture.</summary>
    public static void AddPower(UIUpgradeAbstractPanel panel, Button card)
    {
        Image pill = card.AddPatch(UiColors.Ink, radius: 30).Sized(170, 62).At(Anchor.Top, 0, -428);
        pill.AddIcon(Icons.Power, 78).At(Anchor.Left, 26);
        panel.powerText = pill.AddLabel("", 44, UiColors.Yellow).Fill(62, 2, 16, 0);
        panel.powerObject = pill.Entity;
    }

    /// <summary>The buy button, and the mark that takes its place at the last level.</summary>
    /// <returns>The label above the price.</returns>
    public static Label AddBuyButton(
        UIUpgradeAbstractPanel panel, UIRect parent, UIGamepadButtonTag tag, Action buy, out Image currency, out Label maxedOut)
    {
        Button button = parent.AddButton(UiColors.Green, 330, 150).At(Anchor.Bottom, 0, 108).OnClick(buy);
        button.Entity.Name = "Buy";
        Label caption = button.AddLabel("UPGRADE", 34).Across(Anchor.Top, -36, 40, margin: 24);

        LayoutGroup price = button.AddRow(spacing: 8).Across(Anchor.Bottom, 60, 60);
        currency = price.AddIcon(Icons.Coin, 58);
        currency.Entity.Add(new LayoutElement { PreferredWidth = 58 });
        panel.upgradesBuyButtonText = price.AddLabel("", 52);

        panel.upgradesBuyButton = button.Shortcut(GamepadButtonType.A, tag);
        panel.upgradesBuyButtonImage = button.Image!;
        panel.upgradesBuyButtonActiveSprite = UiSprites.Button(UiColors.Green);
        panel.upgradesBuyButtonDisableSprite = UiSprites.Button(UiColors.Grey);

        Image max = parent.AddPatch().Sized(330, 136).At(Anchor.Bottom, 0, 108).Hidden();
        max.AddIcon(Icons.Crown, 90).At(Anchor.Left, 62);
        maxedOut = max.AddLabel("MAXED OUT", 38, UiColors.Yellow).Fill(112, 0, 14, 0);
        panel.upgradesMaxObject = max.Entity;
        return caption;
    }
}
