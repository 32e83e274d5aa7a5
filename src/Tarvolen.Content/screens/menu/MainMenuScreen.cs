/*
 * Lays out the main menu page and fills in the fields of its UIMainMenu. Build adds that component
 * early, because the later steps write their parts straight into it and the play button calls its
 * PlayButton method. AddLevelStrip makes the row of levels between two worlds, and AddTab makes
 * one tab for each kind of panel button. The backdrop fills the page itself, while everything else
 * stands in a column inside the safe area.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of the main menu: progress above the hero, the play button and the tabs below.</summary>
internal static class MainMenuScreen
{
    private const float HEADER_HEIGHT = 720;
    private const float TAB_ROW_HEIGHT = 270;
    private const float TAB_SPACING = 330;
    private const float WORLD_SIZE = 136;

    public static UIMainMenu Build(UIController ui)
    {
        UIRect page = ui.AddPage("Main Menu");
        // The strip's middle is half its height below the top, so it covers exactly the top 720
        // units. It hangs on the page, not the safe area, and so reaches the window's edge.
        page.AddImage(UiSprites.Fade, UiColors.Shade with { A = 0.6f }).Across(Anchor.Top, -HEADER_HEIGHT / 2, HEADER_HEIGHT);
        UIRect safeArea = page.AddBox("Safe Area").Fill(), column = safeArea.AddColumn();
        UIMainMenu menu = page.Entity.Add<UIMainMenu>();
        menu.safeAreaRectTransform = safeArea;

        column.AddRibbon("", UiColors.Red, 640, out menu.areaText).At(Anchor.Top, 0, -290);
        menu.levelProgressionPanel = AddLevelStrip(column).At(Anchor.Top, 0, -460);

        Image advice = column.AddPatch(UiColors.Shade, 34).Sized(560, 72).At(Anchor.Bottom, 0, 590);
        LayoutGroup adviceRow = advice.AddRow(12).Fill();
        adviceRow.AddLabel("RECOMMENDED", 38, UiColors.Muted);
        adviceRow.AddBox("Power", 46, 46).AddIcon(Icons.Power, 62);
        menu.recomendedPowerText = adviceRow.AddLabel("", 46);

        // The button spans 340 to 530 above the bottom, and even at 1.04 times its size it ends
        // near 534, below the advice patch, which starts at 590 - 36 = 554.
        menu.tapToPlayButton = column.AddButton("PLAY", UiColors.Green, 600, 190).At(Anchor.Bottom, 0, 435).Pulsing(1.04f)
            .OnClick(menu.PlayButton).Shortcut(GamepadButtonType.A, UIGamepadButtonTag.MainMenu, disables: UIGamepadButtonTag.MainMenu);

        // The bottom pivot makes the row stand on the column's lower edge; with a middle pivot,
        // half of it would hang below.
        UIRect tabs = menu.bottomPanelRectTransform = column.AddBox("Tabs", Ui.COLUMN_WIDTH, TAB_ROW_HEIGHT).Pivoted(Anchor.Bottom).At(Anchor.Bottom);
        AddTab<MenuWeaponButton>(tabs, -1, "WEAPONS", Icons.Weapon, GamepadButtonType.X);
        AddTab<MenuCharacterButton>(tabs, 0, "HEROES", Icons.Character, GamepadButtonType.Y);
        AddTab<MenuStoreButton>(tabs, 1, "STORE", Icons.Shop, GamepadButtonType.RB);

        menu.settingsButton = column.AddButton(Icons.Gear, UiColors.Blue, 112).At(Anchor.TopRight, -80, MenuTopBar.ROW_Y)
            .Shortcut(GamepadButtonType.Start, UIGamepadButtonTag.MainMenu, disables: UIGamepadButtonTag.MainMenu);
        menu.settingsButton.Entity.Add<SettingsPanelButton>();
        // The widget is placed by its star's middle, so x = 84 leaves 84 - 68 = 16 units to the
        // left of the star. ROW_Y keeps it level with the top bar's counters.
        menu.experienceUIController = ExperienceWidget.Build(column).At(Anchor.TopLeft, 84, MenuTopBar.ROW_Y);
        return menu;
    }

    private static LevelProgressionPanel AddLevelStrip(UIRect parent)
    {
        UIRect root = parent.AddBox("Level Strip", 1040, WORLD_SIZE);
        root.Entity.Add<AlphaGroup>();
        root.AddPatch(UiColors.Shade, 46).Sized(900, 100);
        // This row is also the container for the level marks, so they share it with the two worlds
        // added next.
        LayoutGroup row = root.AddBox("Levels").Fill().Entity.Add(new LayoutGroup { Spacing = 12 });
        Image current = AddWorld(row, out Image currentPicture), next = AddWorld(row, out Image nextPicture);

        // The panel gets this empty box rather than the icon, so the icon keeps its place 72 units
        // below wherever the box is moved.
        UIRect arrow = root.AddBox("Arrow");
        arrow.AddIcon(Icons.ArrowUp, 62).Tinted(UiColors.Yellow).At(Anchor.Center, 0, -72);
        return root.Entity.Add(new LevelProgressionPanel
        {
            levelPreviewContainer = row.Transform,
            currentWorldObject = current.Entity,
            currentWorldImage = currentPicture,
            nextWorldObject = next.Entity,
            nextWorldImage = nextPicture,
            arrowRectTransform = arrow,
        });
    }

    /// <summary>
    /// The picture starts without a sprite; the caller passes it on to the panel together with the
    /// frame's entity.
    /// </summary>
    private static Image AddWorld(LayoutGroup row, out Image picture)
    {
        Image frame = row.AddPanel(UiColors.PanelLight).Sized(WORLD_SIZE, WORLD_SIZE);
        picture = frame.AddIcon(null, WORLD_SIZE).At(Anchor.Center, 0, 8);
        return frame;
    }

    /// <summary>
    /// Slots count from the middle: -1, 0 and 1 give x = -330, 0 and 330, which leaves 30 units
    /// between tabs 300 wide.
    /// </summary>
    private static void AddTab<T>(UIRect row, int slot, string title, Sprite icon, GamepadButtonType shortcut) where T : MenuPanelButton, new()
    {
        // White, so that the tab's state can tint it.
        Button button = row.AddButton(Color.White, 300, 215).At(Anchor.Bottom, slot * TAB_SPACING, 150);
        // This AddButton overload takes no text, so the entity has to be named here.
        button.Entity.Name = title;
        button.AddIcon(icon, 150).At(Anchor.Center, 0, 48);
        button.AddLabel(title, 44).At(Anchor.Bottom, 0, 56);
        button.Entity.Add<AlphaGroup>();
        button.Entity.Add(new T
        {
            button = button,
            tabImage = button.Image!,
            defaultColor = UiColors.PanelLight,
            notificationColor = UiColors.Orange,
            disabledColor = UiColors.Grey,
            notificationObject = button.AddIcon(Icons.Notice, 76).At(Anchor.TopLeft, 16, -12).Entity,
        });
        button.Shortcut(shortcut, UIGamepadButtonTag.MainMenu, disables: UIGamepadButtonTag.MainMenu);
    }
}
