namespace Tarvolen;

/// <summary>Tweens that are killed, completed and waited for together.</summary>
public sealed class TweenCaseCollection
{
    private readonly List<TweenCase> tweenCases = [];
    private SimpleCallback? tweensCompleted;

    public IReadOnlyList<TweenCase> TweenCases => tweenCases;

    public static TweenCaseCollection operator +(TweenCaseCollection? collection, TweenCase? tweenCase)
    {
        collection ??= new TweenCaseCollection();
        if (tweenCase is not null)
            collection.AddTween(tweenCase);
        return collection;
    }

    public void AddTween(TweenCase tweenCase) => tweenCases.Add(tweenCase.OnComplete(OnTweenCaseComplete));

    public bool IsComplete() => tweenCases.TrueForAll(static tweenCase => tweenCase.IsCompleted);

    public void Complete() => tweenCases.ForEach(static tweenCase => tweenCase.Complete());

    public void Kill() => tweenCases.ForEach(static tweenCase => tweenCase.Kill());

    /// <summary>Calls back once, when every member has completed; never, if one of them is killed.</summary>
    public void OnComplete(SimpleCallback callback) => tweensCompleted += callback;

    private void OnTweenCaseComplete()
    {
        if (!IsComplete())
            return;

        // After Complete(), every member finds the whole collection complete in the same pass.
        SimpleCallback? callbacks = tweensCompleted;
        tweensCompleted = null;
        callbacks?.Invoke();
    }
}
