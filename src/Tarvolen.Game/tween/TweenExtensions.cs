/*
 * Wraps tween control for callers whose fields may hold null, killed or finished tweens, so they
 * need no checks of their own. The bool results tell whether the call had anything to act on, and
 * the array forms skip null entries and accept a null array. The snap methods turn a target into a
 * world point and pass it to SnapToTarget, which tweens the content's anchored position.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolen;

/// <summary>Operations on tweens that may be null or long finished, and the tweens that scroll a view.</summary>
public static class TweenExtensions
{
    public static bool ExistsAndActive([NotNullWhen(true)] this TweenCase? tweenCase) => tweenCase is { IsActive: true };

    public static bool KillActive(this TweenCase? tweenCase)
    {
        if (!tweenCase.ExistsAndActive())
            return false;

        tweenCase.Kill();
        return true;
    }

    public static void KillActive(this TweenCase?[]? tweenCases)
    {
        foreach (TweenCase? tweenCase in tweenCases ?? [])
            tweenCase.KillActive();
    }

    public static bool KillActive(this TweenCaseCollection? collection)
    {
        // An empty collection counts as complete, so it too gives false.
        if (collection is null || collection.IsComplete())
            return false;

        collection.Kill();
        return true;
    }

    public static bool CompleteActive(this TweenCase? tweenCase)
    {
        // Tests completion, not activity: Complete sets the flag at once, so a second call before
        // the next step gives false.
        if (tweenCase is null or { IsCompleted: true })
            return false;

        tweenCase.Complete();
        return true;
    }

    public static void CompleteActive(this TweenCase?[]? tweenCases)
    {
        foreach (TweenCase? tweenCase in tweenCases ?? [])
        {
            if (tweenCase.ExistsAndActive())
                tweenCase.Complete();
        }
    }

    public static TweenCase DoSnapTargetTop(this ScrollView view, UIRect target, float duration, float offsetX = 0, float offsetY = 0) =>
        view.SnapToTarget(target.Position, duration, offsetX, offsetY);

    /// <summary>
    /// Shifts the point by half the view's height plus the target's height: 400 and 100 give 300.
    /// </summary>
    public static TweenCase DoSnapTargetBottom(this ScrollView view, UIRect target, float duration, float offsetX = 0, float offsetY = 0) =>
        view.SnapToTarget(target.Position.AddToY(view.Rect().Size.Y / 2 + target.SizeDelta.Y), duration, offsetX, offsetY);

    /// <summary>Scrolls until a point of the content, given in the world, lies at the content's anchor.</summary>
    public static TweenCase SnapToTarget(this ScrollView view, Vector3 point, float duration, float offsetX = 0, float offsetY = 0)
    {
        // Both points go into the view's local space first, so that their difference is in the
        // view's own units.
        Vector3 way = view.Transform.InverseTransformPoint(view.Content.Position) - view.Transform.InverseTransformPoint(point);
        // Only the scrolling axis gets a distance; the other is set to 0. A way of 250 with an
        // offset of 20 gives 230.
        Vector2 goal = view.Direction == LayoutDirection.Horizontal ? new Vector2(way.X - offsetX, 0) : new Vector2(0, way.Y - offsetY);
        return view.Content.DOAnchoredPosition(goal, duration);
    }
}
