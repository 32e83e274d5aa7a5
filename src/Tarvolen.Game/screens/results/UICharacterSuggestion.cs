/*
 * Animates the progress towards a character from its value before the level to its value after it.
 * SetData must come first, since PlayShowAnimation reads the character and both values from static
 * fields. Showing the page then runs a chain: the panel grows, Fill moves the bar and the
 * silhouette, and Finish reveals the character if progress has reached 1, switches on the
 * shortcuts and reports the page open. ContinueButton leads on to the main menu.
 */
namespace Tarvolen.Varnholt;

/// <summary>The menu page that shows how near the last level has brought the next character, and reveals it once it is earned.</summary>
public sealed class UICharacterSuggestion : UIPage
{
    private const float START_HEIGHT = 335;
    private const float FULL_HEIGHT = 915;
    private const float GROW_TIME = 0.4f;
    private const float FILL_TIME = 0.6f;
    private const float BEAM_TIME = 0.3f;

    /// <summary>
    /// Static, so the data can be set without a page at hand; it stays until the next SetData.
    /// </summary>
    private static float lastProgression;
    private static float currentProgression;
    private static CharacterData characterData = null!;

    internal UIRect panelRectTransform = null!;
    internal Entity nextCharacterText = null!;
    internal Entity characterUnlockedText = null!;
    internal Image characterImage = null!;
    internal Entity fillbarObject = null!;

    /// <summary>The silhouette over the picture; its fill hides the part not yet earned.</summary>
    internal Image characterFillImage = null!;
    internal Entity lightBeamImage = null!;
    internal SlicedFilledImage fillbarImage = null!;
    internal Entity unlockedTextObject = null!;
    internal Entity continueText = null!;
    internal Label persentageText = null!;

    /// <summary>The progress before and after the level, where 1 is reached.</summary>
    public static void SetData(float lastProgression, float currentProgression, CharacterData characterData)
    {
        UICharacterSuggestion.lastProgression = lastProgression;
        UICharacterSuggestion.currentProgression = currentProgression;
        UICharacterSuggestion.characterData = characterData;
    }

    public override void Init() { }

    public override void PlayShowAnimation()
    {
        // Clears a reveal left from an earlier showing of the page.
        SetUnlocked(false);
        continueText.SetActive(false);

        // The pictures are those of the character's last stage, so Stages must not be empty.
        CharacterStageData lastStage = characterData.Stages[^1];
        characterImage.Sprite = lastStage.PreviewSprite;
        characterFillImage.Sprite = lastStage.LockedSprite;
        // The silhouette is the complement of the bar: at 0.25 the bar is a quarter full and the
        // silhouette still covers 0.75.
        characterFillImage.FillAmount = 1 - lastProgression;
        fillbarImage.fillAmount = lastProgression;
        // The label gives the final value at once, before the bar moves. The cast cuts off the
        // fraction, so 0.999 reads 99%.
        persentageText.Text = $"{(int)(currentProgression * 100)}%";

        panelRectTransform.SizeDelta = new Vector2(0, START_HEIGHT);
        panelRectTransform.DOSize(new Vector3(0, FULL_HEIGHT, 0), GROW_TIME).SetEasing(Ease.Type.BackOut).OnComplete(Fill);
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Game);
    }

    public override void PlayHideAnimation()
    {
        UIGamepadButton.DisableTag(UIGamepadButtonTag.CharacterSuggestion);
        UIController.OnPageClosed(this);
    }

    public void ContinueButton()
    {
        UIController.HidePage<UICharacterSuggestion>();
        UIController.ShowPage<UIMainMenu>();
        AudioController.PlayButtonSound();
    }

    private void Fill()
    {
        fillbarImage.DOFillAmount(currentProgression, FILL_TIME).SetEasing(Ease.Type.CubicOut);
        // Both fills share a duration and an easing, so bar and silhouette stay complementary on
        // the way. Finish hangs on this one alone, so that it runs once.
        characterFillImage.DOFillAmount(1 - currentProgression, FILL_TIME).SetEasing(Ease.Type.CubicOut).OnComplete(Finish);
    }

    private void Finish()
    {
        continueText.SetActive(true);
        if (currentProgression >= 1)
        {
            SetUnlocked(true);
            lightBeamImage.Transform.LocalScale = Vector3.Zero;
            lightBeamImage.Transform.DOScale(1, BEAM_TIME).SetEasing(Ease.Type.BackOut);
        }

        UIGamepadButton.EnableTag(UIGamepadButtonTag.CharacterSuggestion);
        UIController.OnPageOpened(this);
    }

    private void SetUnlocked(bool isUnlocked)
    {
        nextCharacterText.SetActive(!isUnlocked);
        fillbarObject.SetActive(!isUnlocked);
        characterUnlockedText.SetActive(isUnlocked);
        lightBeamImage.SetActive(isUnlocked);
        unlockedTextObject.SetActive(isUnlocked);
    }
}
