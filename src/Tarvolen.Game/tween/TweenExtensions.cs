using System.Diagnostics.CodeAnalysis;

namespace Tarvolen;

/// <summary>Operations on tweens that may be null or long finished.</summary>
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
        if (collection is null || collection.IsComplete())
            return false;

        collection.Kill();
        return true;
    }

    public static bool CompleteActive(this TweenCase? tweenCase)
    {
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
}
