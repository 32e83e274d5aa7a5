/*
 * Plays the rewards of a won level from the values that SetData stored, so SetData must run before
 * PlayShowAnimation. Showing the page takes back the pooled cards, fades in the background and
 * content, counts up money and experience and, if cards dropped, grows the panel and fades in one
 * DroppedCardPanel for each different weapon. These tweens run side by side and are matched only
 * by their delays. A last delayed call reports the page open and enables the shortcuts and the
 * continue button, which hands over to GameController.
 */
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>The screen after a won level. It counts the rewards up and shows a card for each weapon whose cards dropped.</summary>
public sealed class UIComplete : UIPage
{
    private const string LEVEL_TEXT = "LEVEL {0}-{1}";
    private const string PLUS_TEXT = "+{0}";

    private const float SMALL_HEIGHT = 335;
    private const float HEIGHT_WITH_CARDS = 815;
    private const float GROW_TIME = 0.4f;
    private const float BACKGROUND_FADE_TIME = 0.1f;
    private const float CONTENT_FADE_TIME = 0.3f;
    private const float COUNT_TIME = 0.4f;
    private const float MONEY_DELAY = 0.2f;
    private const float EXPERIENCE_DELAY = 0.3f;
    private const float CARD_FADE_TIME = 0.5f;
    private const float FIRST_CARD_DELAY = 0.45f;
    private const float CARD_INTERVAL = 0.1f;
    /// <summary>
    /// The experience count starts at 0.3 and takes 0.4 seconds, so it ends as this time is up.
    /// </summary>
    private const float SHOW_TIME = 0.7f;
    private const float SHOW_TIME_WITH_CARDS = 1.1f;

    // More than a level of the campaign has dropped at once, made with the page so that none is made as it shows.
    private const int CARDS_READY = 2;

    internal DotsBackground dotsBackground = null!;
    internal UIRect panelRectTransform = null!;
    internal AlphaGroup panelContentCanvasGroup = null!;
    internal Label levelText = null!;
    internal Template dropCardPrefab = null!;
    internal Transform cardsContainerTransform = null!;
    internal Label experienceGainedText = null!;
    internal Label moneyGainedText = null!;
    internal Button continueButton = null!;

    private int currentWorld;
    private int currentLevel;
    private int collectedMoney;
    private int collectedExperience;
    private List<WeaponData>? collectedCards;
    private Pool cardsUIPool = null!;

    public override void Init()
    {
        cardsUIPool = new Pool(dropCardPrefab, cardsContainerTransform);
        cardsUIPool.CreatePoolObjects(CARDS_READY);
        continueButton.Clicked += OnContinueButtonClicked;
    }

    /// <summary>The world and the level count from 1. The cards have one entry each, so a weapon may repeat.</summary>
    public void SetData(int currentWorld, int currentLevel, int collectedMoney, int collectedExperience, List<WeaponData>? collectedCards)
    {
        this.currentWorld = currentWorld;
        this.currentLevel = currentLevel;
        this.collectedMoney = collectedMoney;
        this.collectedExperience = collectedExperience;
        // The list is kept by reference and read only when the page is shown, so changes the
        // caller makes before then would appear.
        this.collectedCards = collectedCards;
    }

    public void UpdateExperienceLabel(int experienceGained) => experienceGainedText.Text = experienceGained.ToString();

    public override void PlayShowAnimation()
    {
        // Takes back the cards of an earlier showing, which would otherwise stand beside the new
        // ones.
        cardsUIPool.ReturnToPoolEverything();
        // Off until the delayed call below, so that this button cannot leave the page halfway
        // through.
        continueButton.Interactable = false;
        panelRectTransform.SizeDelta = new Vector2(0, SMALL_HEIGHT);
        levelText.Text = string.Format(LEVEL_TEXT, currentWorld, currentLevel);

        dotsBackground.FadeIn(BACKGROUND_FADE_TIME);
        panelContentCanvasGroup.Alpha = 0;
        panelContentCanvasGroup.DOFade(1, CONTENT_FADE_TIME, delay: BACKGROUND_FADE_TIME);
        CountUp(moneyGainedText, collectedMoney, MONEY_DELAY);
        CountUp(experienceGainedText, collectedExperience, EXPERIENCE_DELAY);

        // Entries A, A, B give two cards, A and B; a null list counts as empty.
        WeaponData[] weapons = [.. collectedCards?.Distinct() ?? []];
        if (weapons.Length > 0)
            ShowCards(weapons);

        UIGamepadButton.DisableTag(UIGamepadButtonTag.Game);
        Tween.DelayedCall(weapons.Length > 0 ? SHOW_TIME_WITH_CARDS : SHOW_TIME, () =>
        {
            UIController.OnPageOpened(this);
            UIGamepadButton.EnableTag(UIGamepadButtonTag.Complete);
            continueButton.Interactable = true;
        });
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    public void OnContinueButtonClicked()
    {
        AudioController.PlayButtonSound();
        GameController.OnLevelCompleteClosed();
    }

    protected override void OnDestroy() => cardsUIPool.Destroy();

    private static void CountUp(Label label, int amount, float delay)
    {
        label.Text = "0";
        // The format pads to two digits, so 7 ends as +07 and 120 as +120.
        Tween.DoFloat(0, amount, COUNT_TIME, value => label.Text = string.Format(PLUS_TEXT, value.ToString("00")), delay);
    }

    private void ShowCards(WeaponData[] weapons)
    {
        for (int i = 0; i < weapons.Length; i++)
        {
            DroppedCardPanel card = cardsUIPool.GetPooledComponent<DroppedCardPanel>()!;
            // Must come before the alpha is touched, as Init sets CanvasGroup.
            card.Init(weapons[i]);
            card.CanvasGroup.Alpha = 0;
            // Cards follow each other by 0.1 seconds, at 0.45, 0.55 and 0.65, the first just after
            // the panel's 0.4 seconds of growing. Each starts its own bar only when it has fully
            // faded in.
            card.CanvasGroup.DOFade(1, CARD_FADE_TIME, delay: FIRST_CARD_DELAY + CARD_INTERVAL * i).OnComplete(card.OnDisplayed);
        }

        panelRectTransform.DOSize(new Vector3(0, HEIGHT_WITH_CARDS, 0), GROW_TIME).SetEasing(Ease.Type.BackOut);
    }
}
