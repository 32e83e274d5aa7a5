/*
 * Shows the progress within the current level on two bars, a front one with the settled value and
 * a back one that previews a gain. ExperienceGained starts the stars, each arrival moves the back
 * bar a step through OnStarHitted, and after the last one UpdateUI fills the front bar and runs
 * the counter. Settle then shows the level number and hides the back bar. Init draws the present
 * state at once and subscribes; OnDestroy undoes the subscription.
 */
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>The menu's experience level, bar and counter. A gain arrives as flying stars before the bar fills.</summary>
public sealed class ExperienceUIController : Component
{
    private const float FILL_DELAY = 0.5f;
    private const float FILL_DURATION = 0.3f;
    private const float PREVIEW_STEP_DURATION = 0.1f;

    internal SlicedFilledImage expProgressFillImage = null!;
    internal SlicedFilledImage expProgressBackFillImage = null!;
    internal Label expLevelText = null!;
    internal Label expProgressText = null!;
    internal ExperienceStarsManager starsManager = null!;

    private int displayedExpPoints, hittedStarsAmount, fixedStarsAmount;
    private float currentFillAmount, targetFillAmount;
    private TweenCase? whiteFillbarCase, fillTweenCase, floatTweenCase;

    /// <summary>
    /// Points are a running total, so the level's own threshold is taken off. With thresholds of
    /// 100 and 250, a total of 160 shows as 60/150 and a fill of 0.4.
    /// </summary>
    private static int PointsInLevel => ExperienceController.ExperiencePoints - ExperienceController.CurrentLevelData.ExperienceRequired;

    private static int LevelSpan => ExperienceController.NextLevelData.ExperienceRequired - ExperienceController.CurrentLevelData.ExperienceRequired;

    private static float Fill => Maths.InverseLerp(0, LevelSpan, PointsInLevel);

    public void Init()
    {
        starsManager.Init(this);
        UpdateUI(instantly: true);
        // The event is static and outlives this page, so OnDestroy has to unsubscribe.
        ExperienceController.ExperienceGained += OnExperienceGained;
    }

    public void PlayXpGainedAnimation(int starsAmount, SimpleCallback? onComplete = null)
    {
        hittedStarsAmount = 0;

        // Each star that arrives moves the preview by its share of those that fly, so the last one reaches the new fill.
        fixedStarsAmount = ExperienceStarsManager.StarsFor(starsAmount);
        // The points are already applied when the gain is announced, so this is the new fill,
        // while the front bar still shows the old one. After a level gain it is measured within
        // the new level.
        targetFillAmount = Fill;
        currentFillAmount = expProgressFillImage.fillAmount;
        starsManager.PlayXpGainedAnimation(starsAmount, new Vector3(0.5f, 0.5f, Camera.Main!.NearClip), () => UpdateUI(instantly: false, onComplete));
    }

    public void OnStarHitted()
    {
        hittedStarsAmount++;
        // Going from 0.2 to 0.6 with four stars, the second arrival gives 0.4.
        float fill = Maths.Lerp(currentFillAmount, targetFillAmount, Maths.InverseLerp(0, fixedStarsAmount, hittedStarsAmount));

        // Stars can land less than one step apart, so the running step is stopped before the next
        // one drives the same bar.
        whiteFillbarCase.KillActive();
        expProgressBackFillImage.Entity.SetActive(true);
        whiteFillbarCase = expProgressBackFillImage.DOFillAmount(fill, PREVIEW_STEP_DURATION).SetEasing(Ease.Type.SineIn);
    }

    public void UpdateUI(bool instantly, SimpleCallback? onComplete = null)
    {
        void ShowPoints(float points) => expProgressText.Text = $"{(int)points}/{LevelSpan}";

        void Settle()
        {
            expLevelText.Text = ExperienceController.CurrentLevel.ToString();
            onComplete?.Invoke();
            // Brings the hidden bar level with the front one, so the next preview starts from the
            // fill on display.
            expProgressBackFillImage.fillAmount = expProgressFillImage.fillAmount;
            expProgressBackFillImage.Entity.SetActive(false);
        }

        // The old number is taken before it is overwritten, because the counter runs from it to
        // the new one.
        int shownPoints = displayedExpPoints;
        displayedExpPoints = PointsInLevel;
        if (instantly)
        {
            expProgressFillImage.fillAmount = Fill;
            ShowPoints(PointsInLevel);
            Settle();
            return;
        }

        // Bar and counter share the same delay and duration, so they move together; the level
        // number waits for the end of the fill.
        fillTweenCase = expProgressFillImage.DOFillAmount(Fill, FILL_DURATION, FILL_DELAY).SetEasing(Ease.Type.SineIn).OnComplete(Settle);
        floatTweenCase = Tween.DoFloat(shownPoints, PointsInLevel, FILL_DURATION, ShowPoints, FILL_DELAY).SetEasing(Ease.Type.SineIn);
    }

    protected override void OnDestroy()
    {
        // A tween still running would go on changing controls that are being destroyed with the
        // page.
        whiteFillbarCase.KillActive();
        fillTweenCase.KillActive();
        floatTweenCase.KillActive();
        ExperienceController.ExperienceGained -= OnExperienceGained;
    }

    private void OnExperienceGained(int experience) => PlayXpGainedAnimation(experience, () => UpdateUI(instantly: false));
}
