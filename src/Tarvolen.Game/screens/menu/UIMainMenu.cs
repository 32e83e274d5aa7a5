/*
 * Prepares the menu's parts once in Init and refreshes them on each PlayShowAnimation, which
 * applies experience, opens the tabs, fades in the level strip and slides the tab bar up. Only
 * when the slide ends does the page report itself open and switch on its gamepad shortcuts.
 * PlayHideAnimation stops a slide still under way and switches the shortcuts off, and PlayButton
 * fades to the game scene. The tabs in panelButtons are those that KeepActiveTabs found active
 * during Init.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>The menu's first page: the next area, the experience bar, the level strip, the tabs and the play button.</summary>
public sealed class UIMainMenu : UIPage
{
    private const float TABLET_EXTRA_HEIGHT = 60;
    private const float TABS_HIDDEN_Y = -500;
    private const float TABS_SLIDE_DURATION = 0.3f;

    internal UIRect safeAreaRectTransform = null!;
    internal ExperienceUIController experienceUIController = null!;
    internal LevelProgressionPanel levelProgressionPanel = null!;
    internal Label areaText = null!;
    internal Label recomendedPowerText = null!;
    internal Button settingsButton = null!;
    internal Button tapToPlayButton = null!;
    internal UIRect bottomPanelRectTransform = null!;

    private readonly List<MenuPanelButton> panelButtons = [];
    private LevelSave levelSave = null!;
    private TweenCase? tabsSlide;

    public ExperienceUIController ExperienceUIController => experienceUIController;

    public LevelProgressionPanel LevelProgressionPanel => levelProgressionPanel;

    public UIGamepadButton? SettingsGamepadButton { get; private set; }

    public UIGamepadButton? PlayGamepadButton { get; private set; }

    public override void Init()
    {
        levelSave = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
        SettingsGamepadButton = settingsButton.Entity.Get<UIGamepadButton>();
        PlayGamepadButton = tapToPlayButton.Entity.Get<UIGamepadButton>();
        experienceUIController.Init();
        levelProgressionPanel.Init();
        // Needs the panel's Init just before it, which fetches the save and the database that
        // loading reads.
        levelProgressionPanel.LoadPanel();
        KeepActiveTabs();

        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
        if (UIController.IsTablet)
            bottomPanelRectTransform.SizeDelta += new Vector2(0, TABLET_EXTRA_HEIGHT);
    }

    public void UpdateLevelText()
    {
        // Both indexes count from 0, so world 0 and level 2 are shown as 1 and 3.
        areaText.Text = string.Format(LevelController.AREA_TEXT, levelSave.WorldIndex + 1, levelSave.LevelIndex + 1);
        recomendedPowerText.Text = BalanceController.PowerRequirement.ToString();
    }

    public override void PlayShowAnimation()
    {
        // Before the tabs, so that a hero whom this experience unlocks lights up its tab on this visit.
        ExperienceController.ApplyExperience();
        foreach (MenuPanelButton tab in panelButtons)
            tab.OnWindowOpened();
        levelProgressionPanel.Show();

        // The bar is put out of its place at once, so that each visit slides it from -500 to 0 in
        // 0.3 seconds.
        bottomPanelRectTransform.AnchoredPosition = new Vector2(0, TABS_HIDDEN_Y);
        tabsSlide = bottomPanelRectTransform.DOAnchoredPosition(Vector2.Zero, TABS_SLIDE_DURATION).SetEasing(Ease.Type.CubicOut).OnComplete(() =>
        {
            UIController.OnPageOpened(this);
            UIGamepadButton.EnableTag(UIGamepadButtonTag.MainMenu);
        });

        tapToPlayButton.Entity.SetActive(true);
        UpdateLevelText();
    }

    public override void PlayHideAnimation()
    {
        // A hidden page keeps running, so its shortcuts must neither stay on nor come on when the tabs arrive.
        tabsSlide.KillActive();
        UIGamepadButton.DisableTag(UIGamepadButtonTag.MainMenu);
        tapToPlayButton.Entity.SetActive(false);
        UIController.OnPageClosed(this);
    }

    public void PlayButton()
    {
        if (!GraphicRaycaster.Enabled)
            return;

        // Serves as a latch: with the raycaster off, a second press during the fade returns at the
        // check above and cannot start another.
        GraphicRaycaster.Enabled = false;
        AudioController.PlayButtonSound();
        PlayScenes.FadeTo(PlayScenes.GAME);
    }

    private void KeepActiveTabs()
    {
        foreach (Transform child in bottomPanelRectTransform.Children)
        {
            if (child.Entity.Get<MenuPanelButton>() is not { } tab)
                continue;

            // Asked before Init has run, so an override of IsActive must not rely on anything Init
            // sets. A tab that is not wanted is destroyed and stays out of the list, so
            // PlayShowAnimation does not open it.
            if (tab.IsActive())
            {
                tab.Init();
                panelButtons.Add(tab);
            }
            else
            {
                child.Entity.Destroy();
            }
        }
    }
}
