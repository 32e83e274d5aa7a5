/*
 * Sweeps a tab's anchored position between two points, restarting itself with the ends swapped
 * whenever a leg is finished.
 */
namespace Tarvolen.Varnholt;

/// <summary>Moves a tab to a place and back again until it is killed.</summary>
public sealed class TabAnimation : TweenCase
{
    private readonly UIRect tweenObject;
    private Vector2 startValue, resultValue;

    public TabAnimation(UIRect tweenObject, Vector2 resultValue)
    {
        this.tweenObject = tweenObject;
        this.resultValue = resultValue;
        startValue = tweenObject.AnchoredPosition;
        ParentObject = tweenObject.Entity;
    }

    public override void Invoke(float deltaTime)
    {
        tweenObject.AnchoredPosition = Vector2.Lerp(startValue, resultValue, EasedState);
        if (State < 1)
            return;

        // Rewinds the tween and clears its completed mark, so that it runs on: after y 0 to 30
        // comes 30 to 0.
        Reset();
        IsCompleted = false;
        (startValue, resultValue) = (resultValue, startValue);
    }

    public override void DefaultComplete() => tweenObject.AnchoredPosition = resultValue;
}
