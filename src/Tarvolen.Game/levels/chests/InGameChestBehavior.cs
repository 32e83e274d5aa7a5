/*
 * Opens a chest by waiting. ChestApproached starts a routine that fills the circle frame by frame
 * and then calls Open, while ChestLeft stops it and shrinks the circle. Progress is not kept
 * between visits.
 */
namespace Tarvolen.LevelSystem;

/// <summary>A chest that opens once the player has stood next to it for long enough, shown by a filling circle.</summary>
public sealed class InGameChestBehavior : AbstractChestBehavior
{
    private const float CIRCLE_SCALE_DURATION = 0.2f;

    internal float openDuration = 3;
    internal Transform fillCircleHolder = null!;
    internal Image fillCircleImage = null!;

    private Routine? openCoroutine;
    private TweenCase? circleTween;

    public override void Init(List<DropData> drop)
    {
        base.Init(drop);
        fillCircleHolder.LocalScale = Vector3.Zero;
        fillCircleImage.FillAmount = 0;
        isRewarded = false;
    }

    public override void ChestApproached()
    {
        if (opened)
            return;

        // Stops an earlier routine so that two never fill the same circle.
        openCoroutine?.Stop();
        openCoroutine = StartRoutine(OpenSlowly());
    }

    public override void ChestLeft()
    {
        if (opened)
            return;

        ScaleCircle(0);
        animatorRef.SetTrigger(IDLE_HASH);
        openCoroutine?.Stop();
    }

    private IEnumerator<Wait> OpenSlowly()
    {
        animatorRef.SetTrigger(SHAKE_HASH);
        ScaleCircle(1);

        // Starts from zero on each approach: with a duration of 3, 1.5 seconds fill half the
        // circle, and leaving then loses them.
        float timer = 0;
        while (timer < openDuration)
        {
            timer += Clock.DeltaTime;
            fillCircleImage.FillAmount = timer / openDuration;
            yield return Wait.NextFrame;
        }

        fillCircleHolder.LocalScale = Vector3.Zero;
        Open();
    }

    private void ScaleCircle(float scale)
    {
        // Leaving within 0.2 seconds of approaching would otherwise have two tweens pulling the
        // scale in opposite directions.
        circleTween.KillActive();
        circleTween = fillCircleHolder.DOScale(scale, CIRCLE_SCALE_DURATION).SetEasing(Ease.Type.CubicOut);
    }
}
