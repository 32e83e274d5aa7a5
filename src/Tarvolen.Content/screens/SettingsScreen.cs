/*
 * Builds the settings page: a panel with a stack of rows, three toggles and two links, and a close
 * button. AddToggle and AddLink both start from AddRowBox, put a look on the row and then add the
 * component they are given, which does the row's work. UISettings receives the panel and the
 * stack, and GamepadUISettings joins it on the same entity.
 */
namespace Tarvolen.Content;

/// <summary>The settings popup: music, sounds, vibration, and the links that the data has addresses for.</summary>
internal static class SettingsScreen
{
    private const float PANEL_WIDTH = 860;
    private const float ROW_WIDTH = 760, ROW_HEIGHT = 160, ROW_GAP = 10;

    public static UISettings Build(UIController ui)
    {
        UIRect page = ui.AddPage("Settings");
        Image shade = page.AddShade();
        // The height starts at 0 and is not set here; UISettings gets the rectangles of both the
        // panel and the rows.
        Image panel = page.AddPanel().Sized(PANEL_WIDTH, 0);
        panel.AddRibbon("SETTINGS", UiColors.Blue, 680, out _).At(Anchor.Top);

        // The stack needs no spacing because each row keeps a gap inside itself: 160 high with 10
        // free above and below, so slabs of 140 stand 20 apart. Rows appear in the order of the
        // calls.
        LayoutGroup rows = panel.AddStack(0).Fill(0, 130, 0, 100);
        AddToggle(rows, "Music", Icons.Music, new SettingsSoundToggleButton { type = AudioType.Music });
        AddToggle(rows, "Sounds", Icons.Sound, new SettingsSoundToggleButton { type = AudioType.Sound });
        AddToggle(rows, "Vibration", Icons.Vibration, new SettingsHapticToggleButton());
        AddLink(rows, "Privacy Policy", new SettingsPrivacyButton());
        AddLink(rows, "Terms of Use", new SettingsTermsButton());

        UISettings settings = page.Entity.Add(new UISettings
        {
            backgroundImage = shade,
            panelRectTransform = panel.Rect,
            contentRectTransform = rows.Rect(),

            // The shortcut only shows its icon: the page's own navigation acts on B.
            closeButton = panel.AddButton("CLOSE", UiColors.Green, 420, 140).At(Anchor.Bottom, 0, 20).Shortcut(GamepadButtonType.B, UIGamepadButtonTag.None),
        });
        page.Entity.Add<GamepadUISettings>();
        return settings;
    }

    /// <summary>
    /// The button goes on before the caller adds its toggle or link, so it is already there when
    /// that component arrives. The box has no picture; the caller's solid one catches the pointer.
    /// </summary>
    private static UIRect AddRowBox(LayoutGroup rows, string name)
    {
        UIRect row = rows.AddBox(name, ROW_WIDTH, ROW_HEIGHT);
        row.Entity.Add<Button>();
        return row;
    }

    private static void AddToggle(LayoutGroup rows, string name, Sprite icon, SettingsToggleButton toggle)
    {
        UIRect row = AddRowBox(rows, name);
        row.AddPatch().Fill(0, ROW_GAP, 0, ROW_GAP).Solid();
        // Lies exactly over the dark patch. Its frame reaches out by the gap, to the full height
        // of the row, and as a child it shows and hides with the selection.
        toggle.selectionImage = row.AddPatch(UiColors.Cyan).Fill(0, ROW_GAP, 0, ROW_GAP);
        toggle.selectionImage.AddImage(UiSprites.Frame, UiColors.Yellow).Fill(-ROW_GAP);
        row.AddIcon(icon, 96).At(Anchor.Left, 84);
        row.AddLabel(name, 60).Aligned(TextAlignment.Left).Fill(160, 0, 230, 0);
        toggle.imageRef = row.AddImage(UiSprites.ToggleOn).At(Anchor.Right, -124);
        (toggle.activeSprite, toggle.disableSprite) = (UiSprites.ToggleOn, UiSprites.ToggleOff);
        // Added last, when its images and both sprites are set.
        row.Entity.Add(toggle);
    }

    /// <summary>
    /// A link has no state to show, so it needs no selection image or sprites, and its component
    /// can be added as it came.
    /// </summary>
    private static void AddLink(LayoutGroup rows, string name, SettingsLinkButton link)
    {
        UIRect row = AddRowBox(rows, name);
        row.AddImage(UiSprites.Button(UiColors.PanelLight)).Fill(0, ROW_GAP, 0, ROW_GAP).Solid();
        // Raised by the lip, so that the text is centred on the button's face.
        row.AddLabel(name, 54).Fill(0, UiSprites.LIP, 0, 0);
        row.Entity.Add(link);
    }
}
