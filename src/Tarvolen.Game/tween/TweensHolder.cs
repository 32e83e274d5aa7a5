/*
 * Keeps running tweens packed in an array and steps them once per Update. Killing only queues a
 * tween; its slot is emptied after the pass, so the loop never meets a null. The emptied slots are
 * closed up by ReorganizeUpdateActiveTweens, which must run before anything walks the array or
 * appends to it. Between passes a killed tween still holds its slot, but Step skips it as
 * inactive.
 */
namespace Tarvolen;

/// <summary>The tweens of one phase. Slots never move during a pass; the gaps that it leaves are closed before the next use.</summary>
public sealed class TweensHolder(int capacity)
{
    private const int GROWTH = 50;
    private const int NONE = -1;

    private readonly List<TweenCase> killingTweens = new(capacity);
    private TweenCase?[] tweens = new TweenCase?[capacity];
    private int tweensCount;
    /// <summary>
    /// The lowest slot emptied since the last compaction, or NONE while there are no gaps.
    /// </summary>
    private int reorganizeFromID = NONE;
    /// <summary>
    /// The last slot that may be filled; compaction scans no further.
    /// </summary>
    private int maxActiveLookupID = NONE;

    public void AddTween(TweenCase tween)
    {
        if (tweensCount >= tweens.Length)
        {
            Array.Resize(ref tweens, tweens.Length + GROWTH);
            Log.Warning($"[Tween]: The amount of the tweens (update) was adjusted. Current size - {tweens.Length}. "
                + "Change the default amount to prevent performance leak!");
        }

        // With the gaps closed, tweensCount is also the index of the first free slot.
        ReorganizeUpdateActiveTweens();
        tween.IsActive = true;
        tween.ActiveID = maxActiveLookupID = tweensCount++;
        tweens[tween.ActiveID] = tween;
    }

    public void MarkForKilling(TweenCase tween) => killingTweens.Add(tween);

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        ReorganizeUpdateActiveTweens();

        // The count is read afresh, so a tween started by a callback takes its first step in this pass.
        for (int i = 0; i < tweensCount; i++)
        {
            TweenCase tween = tweens[i]!;
            try
            {
                Step(tween, tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception exception)
            {
                // Left alive, it would fail again in every frame.
                Log.Exception(exception);
                tween.Kill();
            }
        }

        // Kill queues a tween only while it is active, so none is removed twice and the count
        // stays right.
        foreach (TweenCase tween in killingTweens)
            RemoveActiveTween(tween);
        killingTweens.Clear();
    }

    public void Pause() => ForEach(static tween => tween.Pause());

    public void Resume() => ForEach(static tween => tween.Resume());

    public void Kill() => ForEach(static tween =>
    {
        if (!tween.IsKeptAcrossScenes)
            tween.Kill();
    });

    public void Unload()
    {
        // Clears the flags directly instead of calling Kill, which would queue tweens whose slots
        // are about to vanish.
        ForEach(static tween => (tween.IsActive, tween.ActiveID) = (false, NONE));
        Array.Clear(tweens);
        killingTweens.Clear();
        tweensCount = 0;
        reorganizeFromID = maxActiveLookupID = NONE;
    }

    private static void Step(TweenCase tween, float deltaTime)
    {
        // A tween whose owner is gone becomes inactive here and leaves below without its
        // completion callback.
        if (!tween.Validate())
            tween.Kill();
        if (!tween.IsActive || tween.IsPaused || (!tween.IsUnscaled && Clock.TimeScale == 0))
            return;

        // Time beyond the delay is not carried over: a delay of 0.1 in steps of 0.04 takes three
        // steps, and the state first moves in the fourth.
        if (tween.Delay > tween.CurrentDelay)
        {
            tween.UpdateDelay(deltaTime);
        }
        else
        {
            tween.UpdateState(deltaTime);
            tween.Invoke(deltaTime);
        }

        // Activity is checked again because a callback in the step may have killed the tween. The
        // end value is applied before the event, so listeners see the final state.
        if (tween.IsCompleted && tween.IsActive)
        {
            tween.DefaultComplete();
            tween.InvokeCompleteEvent();
            tween.Kill();
        }
    }

    private void ForEach(Action<TweenCase> visit)
    {
        ReorganizeUpdateActiveTweens();
        for (int i = 0; i < tweensCount; i++)
            visit(tweens[i]!);
    }

    private void RemoveActiveTween(TweenCase tween)
    {
        if (reorganizeFromID == NONE || reorganizeFromID > tween.ActiveID)
            reorganizeFromID = tween.ActiveID;
        tweens[tween.ActiveID] = null;
        tween.ActiveID = NONE;
        tweensCount--;
    }

    private void ReorganizeUpdateActiveTweens()
    {
        if (reorganizeFromID == NONE)
            return;

        int free = reorganizeFromID;
        // Order is kept: with A, gap, C, gap, E, C moves to slot 1 and E to slot 2, which becomes
        // the last used slot.
        for (int i = free + 1; i <= maxActiveLookupID; i++)
        {
            if (tweens[i] is not { } tween)
                continue;

            tweens[i] = null;
            tween.ActiveID = free;
            tweens[free++] = tween;
        }

        maxActiveLookupID = free - 1;
        reorganizeFromID = NONE;
    }
}
