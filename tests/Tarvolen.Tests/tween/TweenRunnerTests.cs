/*
 * Tests how tweens are scheduled rather than what they animate: delays, phases, pausing, killing,
 * collections, failures and allocation. Most tests queue tweens whose callbacks come from Note,
 * step the harness clock, then compare the shared calls list, so both the order and the absence of
 * a call count. The allocation test drives a TweensHolder of its own directly.
 */
namespace Tarvolen.Tests;

public sealed class TweenRunnerTests : ServiceHarness
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATweenWaitsOutItsDelayPassesItsMarksAndEndsOnTheExactValue()
    {
        // A value the tween can't produce, so -1 after 0.45 s proves that nothing is written
        // during the delay.
        float value = -1;
        Tween.DoFloat(0, 0.7f, 1, now => value = now, delay: 0.5f)
            .OnTimeReached(0.5f, Note("half")).OnTimeReached(1, Note("never")).OnComplete(Note("first")).OnComplete(Note("second"));
        StepSeconds(0.45f);
        Assert.Equal(-1, value);
        StepSeconds(0.6f);
        // At 1.05 s the delay has used 0.5, leaving 0.55 of the one-second run: 0.7 * 0.55 =
        // 0.385.
        Assert.Equal(0.385f, value, 0.02f);
        StepSeconds(1);

        Assert.Equal(0.7f, value);
        // A mark placed at the very end is not reported, and completion callbacks run in the order
        // they were added.
        Assert.Equal(["half", "first", "second"], calls);
    }

    [Fact]
    public void CallbacksMayKillAndStartTweensWithinAPass()
    {
        TweenCase? victim = null;
        Tween.DelayedCall(0.001f, () =>
        {
            // The victim is due in this same pass but comes later in it, so the kill must take
            // effect at once. The lambda reads the variable when it runs, after the assignment
            // below.
            victim.KillActive();
            Tween.DelayedCall(0.001f, Note("same pass"));
        });
        victim = Tween.DelayedCall(0.001f, Note("killed"));
        TweenCase last = Tween.DelayedCall(1, Note("last"))!;
        Step();
        Assert.Equal(["same pass"], calls);

        Tween.Pause(UpdateMethod.Update);
        StepSeconds(2);
        // A removed tween has id -1, and the survivor has moved down to slot 0. The count is still
        // 1 because the paused phase held back a tween due after one second.
        Assert.Equal((-1, 0, 1), (victim!.ActiveID, last.ActiveID, calls.Count));
        last.Complete();
        Step();

        Assert.Equal(["same pass", "last"], calls);
        Assert.False(last.KillActive());
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Clock.TimeScale = 0;
        // A zero delay runs the callback inside the call and returns null, so there is no tween to
        // chain on.
        Assert.Null(Tween.DelayedCall(0, Note("at once")));
        Tween.NextFrame(Note("scaled"), unscaledTime: false);
        Tween.NextFrame(Note("next frame"));
        Step();
        // The next-frame call is not run by the first step after it was queued, only by the
        // second.
        Assert.Equal(["at once"], calls);
        Step();
        Assert.Equal(["at once", "next frame"], calls);
        Step(5);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void EachPhaseRunsItsOwnTweensAndAFullHolderGrows()
    {
        foreach (UpdateMethod phase in Enum.GetValues<UpdateMethod>().Reverse())
            Tween.DelayedCall(0.001f, Note($"{phase}"), tweenType: phase)!.SetUpdateMethod(UpdateMethod.Update);
        Step(2);

        Assert.Equal(["FixedUpdate", "Update", "LateUpdate"], calls);
        Assert.Contains("Current size - 50.", Assert.Single(Logged(LogLevel.Warning)));
    }

    [Fact]
    public void RemovingEveryTweenSparesTheTimersOfServices()
    {
        Tween.DelayedCall(1, Note("scene"));
        Tween.DelayedCall(1, Note("service"))!.KeepAcrossScenes();

        Tween.RemoveAll();
        StepSeconds(2);

        Assert.Equal(["service"], calls);
    }

    [Fact]
    public void ALostTargetOrAThrowingCallbackEndsOnlyItsOwnTween()
    {
        var entity = new Entity("Target");
        entity.Transform.DOMoveX(1, 0.5f).OnComplete(Note("lost"));
        Tween.DoFloat(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Tween.DelayedCall(0.5f, Note("sound"));
        entity.Destroy();
        StepSeconds(1);

        Assert.Equal(["sound"], calls);
        // A single error over a whole second of steps shows that the throwing tween was ended at
        // its first failure.
        Assert.Single(Logged(LogLevel.Error));
        ExpectError("broken");
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACollectionReportsOnceUnlessAMemberIsKilled(bool killsOne, int reports)
    {
        TweenCaseCollection collection = Tween.BeginTweenCaseCollection();
        TweenCase first = Tween.DelayedCall(1, null)!;
        Tween.DelayedCall(2, null);
        Tween.EndTweenCaseCollection();
        // Started after the collection was closed, and too long to fire within the three seconds
        // stepped below.
        Tween.DelayedCall(100, Note("outside"));
        collection.OnComplete(Note("all"));

        if (killsOne)
            first.Kill();
        else
            collection.Complete();
        // Long enough for the two-second member to finish, so a killed member silences the report
        // for good, and a completed collection doesn't report twice.
        StepSeconds(3);

        Assert.Equal(Enumerable.Repeat("all", reports), calls);
    }

    [Fact]
    public void SteppingAThousandTweensAllocatesNothing()
    {
        var holder = new TweensHolder(1000);
        Transform target = new Entity("Target").Transform;
        for (int i = 0; i < 1000; i++)
            holder.AddTween(new TransformTweenCases.Position(target, Vector3.One).SetDuration(100).SetEasing((Ease.Type)(i % 31)));
        // One pass before measuring keeps first-run allocations out of the count.
        holder.Update(0.01f, 0.01f);
        long before = GC.GetAllocatedBytesForCurrentThread();

        // All passes together advance about one second of the 100, so no tween ends while
        // allocation is measured.
        for (int i = 0; i < 100; i++)
            holder.Update(0.01f, 0.01f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEqual(Vector3.Zero, target.Position);
    }

    /// <summary>
    /// The name is recorded when the returned callback runs, not when Note is called.
    /// </summary>
    private SimpleCallback Note(string call) => () => calls.Add(call);
}
