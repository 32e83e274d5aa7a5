/*
 * Draws one character's panel and handles its selection, purchase and unlocking. Init draws it
 * locked or unlocked and remembers which in storedIsLocked; OnPanelOpened compares that with the
 * character's present state and queues the reveal if it has been unlocked since. Selection is
 * shared by the panels through a static field, so selecting one first unselects another. An
 * upgrade click selects, pays, upgrades the data and then animates the hero and the mark, in that
 * order, because the drawing methods read the upgraded data.
 */
namespace Tarvolen.Varnholt;

/// <summary>One character on the characters page: a silhouette while it is locked, then its upgrade marks and buy button.</summary>
public sealed class CharacterPanelUI : UIUpgradeAbstractPanel
{
    private const string LOCKED_NAME = "???";
    private const string UPGRADE_TEXT = "UPGRADE";
    private const string EVOLVE_TEXT = "EVOLVE";
    private const float STAR_SIZE = 19.4f;
    private const float PAUSE_AFTER_REVEAL = 0.5f;
    private const float REVEAL_DURATION = 0.6f;
    private const float MARK_DURATION = 0.3f;
    private const float EVOLUTION_SCALE = 1.3f;
    private const float EVOLUTION_DURATION = 0.2f;
    private const float EVOLUTION_DELAY = 0.03f;

    /// <summary>
    /// Lets a newly selected panel find the one before it and clear its highlight.
    /// </summary>
    private static CharacterPanelUI? selectedCharacterPanelUI;

    internal Image previewImage = null!;
    internal Label titleText = null!;
    internal Button mainButton = null!;
    internal Entity upgradesStateObject = null!;
    internal Color upgradeStateActiveColor = Color.White;
    internal Image[] upgradesStatesImages = [];
    internal Image upgradesBuyCurrencyImage = null!;
    internal Label upgradesText = null!;
    internal Entity lockedStateObject = null!;
    internal Label lockedStateText = null!;
    internal Color lockedPreviewColor = Color.White;

    private UICharactersPanel charactersPanel = null!;
    /// <summary>
    /// The lock state as last drawn, or as queued to be drawn, and not the present one.
    /// </summary>
    private bool storedIsLocked;

    public CharacterData Character { get; private set; } = null!;

    public override bool IsUnlocked => Character.IsUnlocked();

    public void Init(CharacterData character, UICharactersPanel charactersPanel)
    {
        Character = character;
        this.charactersPanel = charactersPanel;
        previewImage.Sprite = character.GetCurrentStage().PreviewSprite;
        PlaceStageStars();

        storedIsLocked = !IsUnlocked;
        if (storedIsLocked)
        {
            ShowLocked();
        }
        else
        {
            if (character.IsSelected())
                Select();
            ShowUnlocked();
        }

        mainButton.Clicked += OnSelectButtonClicked;
    }

    public bool IsSelected() => selectedCharacterPanelUI == this;

    public bool IsNewCharacterOpened() => storedIsLocked && IsUnlocked;

    /// <summary>
    /// False at the top level, where there is no next upgrade to pay for.
    /// </summary>
    public bool IsNextUpgradeCanBePurchased() =>
        IsUnlocked && Character.GetNextUpgrade() is { } next && CurrencyController.HasAmount(next.CurrencyType, next.Price);

    public override void OnPanelOpened()
    {
        if (IsNewCharacterOpened())
        {
            // Cleared before the reveal has played, so that opening the page again does not queue
            // it twice.
            storedIsLocked = false;
            charactersPanel.AddAnimations([new CharacterDynamicAnimation(this, PAUSE_AFTER_REVEAL, PlayOpenAnimation)], isPrioritize: Character.IsSelected());
        }

        // The page does not follow the balance while it is hidden.
        RedrawUpgradeElements();
        RedrawPower();
    }

    public override void Select()
    {
        // Taken before the field changes. Without an earlier selection, as when the first panel is
        // filled, the hero does not jump.
        bool hadSelection = selectedCharacterPanelUI.Exists();
        if (hadSelection && !IsSelected())
            selectedCharacterPanelUI!.UnselectCharacter();

        selectionImage.Entity.SetActive(true);
        // Set before the redraw, which asks IsSelected when it draws the button.
        selectedCharacterPanelUI = this;
        RedrawUpgradeButton();
        CharactersController.SelectCharacter(Character);

        if (hadSelection && CharacterBehaviour.GetBehaviour().Exists())
            CharacterBehaviour.GetBehaviour().Jump();
    }

    public void UnselectCharacter()
    {
        selectionImage.Entity.SetActive(false);
        GamepadButton.SetFocus(false);
    }

    public void OnSelectButtonClicked()
    {
        if (UICharactersPanel.IsControlBlocked || Character.IsSelected())
            return;

        AudioController.PlayButtonSound();
        // A click on a locked character gets the sound and nothing more.
        if (IsUnlocked)
            Select();
    }

    public void OnUpgradeButtonClicked()
    {
        // The upgrade is held from before the purchase, since its price, stats and stage are still
        // needed after UpgradeCharacter has moved the character on.
        if (UICharactersPanel.IsControlBlocked || Character.GetNextUpgrade() is not { } next)
            return;

        // The click also selects an unlocked character, even when the balance is too low to buy.
        OnSelectButtonClicked();
        if (IsNextUpgradeCanBePurchased())
        {
            // Stays set until the mark's tween ends, which clears it and redraws the button.
            isUpgradeAnimationPlaying = true;
            CurrencyController.Substract(next.CurrencyType, next.Price);
            Character.UpgradeCharacter();
            if (Character.IsSelected())
                CelebrateOnPedestal(next);

            PlayUpgradeAnimation();
            RedrawUpgradeButton();
            RedrawPower();
        }

        AudioController.PlayButtonSound();
    }

    public void SetRequiredLevel(int level)
    {
        lockedStateObject.SetActive(true);
        lockedStateText.Text = level.ToString();
    }

    public void RedrawPower() => powerText.Text = Character.GetCurrentUpgrade().Stats.Power.ToString();

    public void RedrawUpgradeElements()
    {
        // At upgrade index 2, marks 0 and 1 light up. At the top level all of them do, even if
        // there are more marks than upgrades. Marks are only lit here, never dimmed.
        int earned = Character.IsMaxUpgrade() ? upgradesStatesImages.Length : Character.GetCurrentUpgradeIndex();
        foreach (Image mark in upgradesStatesImages.Take(earned))
            mark.Color = upgradeStateActiveColor;

        ShowMaxedOut(Character.IsMaxUpgrade());
        RedrawUpgradeButton();
    }

    public override void RedrawUpgradeButton()
    {
        if (Character.GetNextUpgrade() is not { } next)
            return;

        DrawBuyButton(next.CurrencyType, next.Price, IsSelected());
        upgradesBuyCurrencyImage.Sprite = CurrencyController.GetCurrency(next.CurrencyType).Icon;
        upgradesText.Text = next.ChangeStage ? EVOLVE_TEXT : UPGRADE_TEXT;
    }

    /// <summary>The reveal of a newly unlocked character.</summary>
    public void PlayOpenAnimation()
    {
        previewImage.Sprite = Character.Stages[0].PreviewSprite;
        // The tint goes from the locked colour to white over 0.6 s, while the name, marks and
        // power appear at once.
        previewImage.DOColor(Color.White, REVEAL_DURATION);
        ShowUnlocked();
    }

    /// <summary>Lights the mark of the level just bought.</summary>
    public void PlayUpgradeAnimation()
    {
        // Runs after the data is upgraded, so the index must be at least 1: reaching index 3
        // lights mark 2.
        upgradesStatesImages[Character.GetCurrentUpgradeIndex() - 1].DOColor(upgradeStateActiveColor, MARK_DURATION).OnComplete(() =>
        {
            isUpgradeAnimationPlaying = false;
            RedrawUpgradeButton();
        });
        ShowMaxedOut(Character.IsMaxUpgrade());
    }

    /// <summary>Swaps the picture for that of a new stage.</summary>
    public void PlayUpgradeAnimation(int stage)
    {
        previewImage.Sprite = Character.Stages[stage].PreviewSprite;
        // The new picture appears at 1.3 times its size, holds for 0.03 s and settles to 1 in 0.2
        // s.
        previewImage.Transform.LocalScale = new Vector3(EVOLUTION_SCALE, EVOLUTION_SCALE, 0);
        previewImage.Transform.DOScale(1, EVOLUTION_DURATION, EVOLUTION_DELAY).SetEasing(Ease.Type.SineIn);
    }

    private void PlaceStageStars()
    {
        // Mark i stands for the step up to level i + 1.
        for (int i = 0; i < upgradesStatesImages.Length && i + 1 < Character.Upgrades.Length; i++)
        {
            if (!Character.Upgrades[i + 1].ChangeStage)
                continue;

            UIRect star = charactersPanel.GetStageStarObject().Rect();
            star.SetParent(upgradesStatesImages[i].Transform);
            // The star is reset, sized and centred only after it has its new parent, since its
            // place is relative to the mark.
            star.ResetLocal();
            star.SizeDelta = new Vector2(STAR_SIZE);
            star.AnchoredPosition = Vector2.Zero;
        }
    }

    private void ShowLocked()
    {
        titleText.Text = LOCKED_NAME;
        powerObject.SetActive(false);
        upgradesStateObject.SetActive(false);
        previewImage.Sprite = Character.LockedSprite;
        previewImage.Color = lockedPreviewColor;
        SetRequiredLevel(Character.RequiredLevel);
    }

    private void ShowUnlocked()
    {
        titleText.Text = Character.CharacterName.ToUpperInvariant();
        lockedStateObject.SetActive(false);
        upgradesStateObject.SetActive(true);
        powerObject.SetActive(true);
        RedrawUpgradeElements();
        RedrawPower();
    }

    private void CelebrateOnPedestal(CharacterUpgrade upgrade)
    {
        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour();
        // An evolution swaps the hero's model and the panel's picture; an ordinary upgrade keeps
        // both and plays its effects on the present model.
        if (upgrade.ChangeStage)
        {
            PlayUpgradeAnimation(upgrade.StageIndex);
            hero.SetGraphics(Character.Stages[upgrade.StageIndex].Prefab, playParticle: true, playAnimation: true);
        }
        else
        {
            hero.Graphics.PlayUpgradeParticle();
            hero.Graphics.PlayBounceAnimation();
        }

        hero.SetStats(upgrade.Stats);
        hero.Jump();
    }
}
