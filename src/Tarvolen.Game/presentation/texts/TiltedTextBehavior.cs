namespace Tarvolen;

/// <summary>A text that lands large and askew, then straightens, settles and goes.</summary>
public abstract class TiltedTextBehavior : FloatingTextBaseBehavior
{
    private const float PITCH = 70;
    private const float TILT = 18;

    internal float delay;
    internal float disableDelay;
    internal float time;
    internal Ease.Type easing;
    internal float scaleTime;
    internal Ease.Type scaleEasing;

    private Vector3 defaultScale;

    // The wait, the turn and the linger follow each other, so one field holds whichever is running.
    private TweenCase? stageCase;
    private TweenCase? scaleCase;

    protected override void OnCreate() => defaultScale = Transform.LocalScale;

    protected override void OnDestroy() => KillTweens();

    protected void Pop(float startScale)
    {
        KillTweens();
        Transform.LocalScale = defaultScale * startScale;
        Transform.LocalRotation = Rotations.Euler(PITCH, 0, Rng.Value < 0.5f ? -TILT : TILT);
        stageCase = Tween.DelayedCall(delay, Settle) ?? stageCase;
    }

    private void Settle()
    {
        scaleCase = Transform.DOScale(defaultScale, scaleTime).SetEasing(scaleEasing);
        stageCase = Transform.DOLocalRotate(Rotations.Euler(PITCH, 0, 0), time).SetEasing(easing)
            .OnComplete(() => stageCase = Tween.DelayedCall(disableDelay, Finish));
    }

    private void KillTweens()
    {
        stageCase.KillActive();
        scaleCase.KillActive();
    }
}
