/*
 * Shows one weapon's card progress in two steps. Init fills in the weapon's looks and keeps the
 * progress panel hidden; OnDisplayed, which UIComplete runs once the card has faded in, pops that
 * panel up and fills its bar. With enough cards, OfferToEquip later replaces the bar with the
 * button, and a click selects the weapon and shows the equipped mark instead. The button's caption
 * follows the input type until the panel is disabled.
 */
namespace Tarvolen.Varnholt;

/// <summary>A weapon on the level-complete screen: how many of its cards the player has and, with enough, a button to equip it.</summary>
public sealed class DroppedCardPanel : Component
{
    private const string CARDS_TEXT = "{0}/{1}";

    private const int UNLOCK_UPGRADE = 1;
    private const float PANEL_START_SCALE = 0.8f;
    private const float PANEL_POP_TIME = 0.15f;
    private const float FILL_DELAY = 0.1f;
    private const float FILL_TIME = 0.4f;
    private const float BUTTON_DELAY = 0.5f;
    private const float BUTTON_START_SCALE = 0.7f;
    private const float BUTTON_POP_TIME = 0.25f;

    internal Label titleText = null!;
    internal Image weaponPreviewImage = null!;
    internal Image weaponBackgroundImage = null!;
    internal Label rarityText = null!;
    internal Entity? newRibbonObject;
    internal Entity progressPanelObject = null!;
    internal Entity progressFillbarObject = null!;
    internal SlicedFilledImage progressFillbarImage = null!;
    internal Label progressFillbarText = null!;
    internal Entity progressEquipButtonObject = null!;
    internal Label progressEquipButtonText = null!;
    internal Entity progressEquipedObject = null!;

    private WeaponData weapon = null!;
    private int currentCardsAmount;

    public AlphaGroup CanvasGroup { get; private set; } = null!;

    public void Init(WeaponData weapon)
    {
        this.weapon = weapon;
        CanvasGroup = Entity.Require<AlphaGroup>();
        currentCardsAmount = weapon.CardsAmount;

        RarityData rarityData = weapon.RarityData;
        titleText.Text = weapon.WeaponName;
        weaponPreviewImage.Sprite = weapon.Icon;
        weaponBackgroundImage.Color = rarityData.MainColor;
        rarityText.Text = rarityData.Name;
        rarityText.Color = rarityData.TextColor;
        progressPanelObject.SetActive(false);
    }

    /// <summary>Fills the bar up to the cards collected.</summary>
    public void OnDisplayed()
    {
        // The price of the upgrade at index 1 is the number of cards needed, so the weapon must
        // have at least two upgrades.
        int target = weapon.Upgrades[UNLOCK_UPGRADE].Price;
        bool hasEnough = currentCardsAmount >= target;
        // A pooled panel may come back with the button or the mark still on, so all three are put
        // in their starting state.
        progressFillbarObject.SetActive(true);
        progressEquipButtonObject.SetActive(false);
        progressEquipedObject.SetActive(false);
        progressFillbarText.Text = string.Format(CARDS_TEXT, currentCardsAmount, target);
        PopUp(progressPanelObject, PANEL_START_SCALE, PANEL_POP_TIME);

        // The first weapon costs no cards at all.
        progressFillbarImage.fillAmount = 0;
        // 3 cards of 10 fill the bar to 0.3. A target of 0 gives 1 without dividing, and as 0
        // cards are then enough, the button follows.
        TweenCase fill = progressFillbarImage.DOFillAmount(target > 0 ? (float)currentCardsAmount / target : 1, FILL_TIME, FILL_DELAY);
        // The button comes about 1 second after OnDisplayed: 0.1 of delay, 0.4 of filling and 0.5
        // of waiting.
        if (hasEnough)
            fill.OnComplete(() => Tween.DelayedCall(BUTTON_DELAY, OfferToEquip));
    }

    public void OnEquipButtonClicked()
    {
        WeaponsController.SelectWeapon(weapon);
        progressEquipButtonObject.SetActive(false);
        progressEquipedObject.SetActive(true);
        AudioController.PlayButtonSound();
    }

    /// <summary>A gamepad cannot reach the button, which then only tells the news.</summary>
    public void OnInputChanged(InputType input) => progressEquipButtonText.Text = input == InputType.Gamepad ? "UNLOCKED" : "EQUIP";

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a panel that never
    /// offered its button.
    /// </summary>
    protected override void OnDisable() => Control.OnInputChanged -= OnInputChanged;

    private static void PopUp(Entity entity, float startScale, float time)
    {
        entity.SetActive(true);
        entity.Transform.LocalScale = new Vector3(startScale);
        entity.Transform.DOScale(1, time).SetEasing(Ease.Type.BackOut);
    }

    private void OfferToEquip()
    {
        progressFillbarObject.SetActive(false);
        PopUp(progressEquipButtonObject, BUTTON_START_SCALE, BUTTON_POP_TIME);
        // The event tells only of later changes, so the caption is set once by hand for the
        // current input.
        OnInputChanged(Control.InputType);
        Control.OnInputChanged += OnInputChanged;
    }
}
