/*
 * Checks the start-up path: the Initializer runs its modules, the frame rate is set, and
 * GameLoading runs its tasks and loads the game scene. Module and Job wrap delegates, so each test
 * decides what a module or a task does. Most tests note what happens in the events list and
 * compare it with the expected order.
 */
namespace Tarvolen.Tests;

public sealed class StartUpTests : ServiceHarness
{
    private readonly List<string> events = [];

    private static Initializer Starter => Initializer.Root.Require<Initializer>();

    [Fact]
    public void ModulesRunOnceInOrderAndASecondInitializerDoesNothing()
    {
        // The null between the two modules must be skipped without stopping the one after it.
        RestartServices(new Module(() => events.Add("a")), null!, new Module(() => events.Add("b")));
        new Entity("Second").Add(new Initializer { initSettings = Initializer.InitSettings });
        StepSeconds(3);

        Assert.Equal(["a", "b"], events);
        Assert.Equal("Init", Scenes.ActiveName);
    }

    /// <summary>
    /// A rate of 60000/1001 is about 59.94 and gives 60. A denominator of 0 means that the
    /// display's rate is unknown, so the default of 90 is used, as it is when the automatic choice
    /// is off.
    /// </summary>
    [Theory]
    [InlineData(true, 60000, 1001, 60)]
    [InlineData(true, 144, 0, 90)]
    [InlineData(false, 144, 1, 90)]
    public void TheFrameRateFollowsTheDisplayOnlyWhenAskedAndKnown(bool automatic, int numerator, int denominator, int expected)
    {
        Host.RefreshRate = (numerator, denominator);

        new ScreenSettings { setFrameRateAutomatically = automatic, defaultFrameRate = ScreenSettings.AllowedFrameRates.Rate90 }.CreateComponent();

        Assert.Equal(expected, Platform.TargetFrameRate);
    }

    [Fact]
    public void AWrongSystemMessageTemplateIsReportedAndNotCreated()
    {
        RestartServices(new InitializerInitModule { systemMessagesPrefab = new Template("Wrong", () => new Entity("")) });

        ExpectError("doesn't have the SystemMessage component");
        Assert.Equal(0, Initializer.RootTransform.ChildCount);
    }

    /// <summary>
    /// The minimum of 2 s runs alongside the tasks. A task that ends at once therefore finishes at
    /// 2 s, and one of 3 s finishes at 3 s, not 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    public void TasksRunInTurnAndTheMinimumTimeCountsFromTheStart(float taskSeconds, float finishesAfter)
    {
        var slow = new Job(job => Tween.DelayedCall(taskSeconds, () => job.CompleteTask(LoadingTask.CompleteStatus.Completed)));
        // The exception text records whether the slow task had finished, and the logged warning
        // brings it back for the last assertion. Throwing marks this task as Failed, but loading
        // goes on.
        var broken = new Job(_ => throw new InvalidOperationException(slow.IsFinished ? "in turn" : "too early"));
        broken.OnTaskCompleted += status => events.Add($"{status} in {Scenes.ActiveName}");
        GameLoading.AddTask(slow);
        GameLoading.AddTask(broken);
        GameLoading.OnLoading += (_, message) => events.Add(message);
        GameLoading.OnLoadingFinished += () => events.Add("finished");

        GameLoading.LoadGameScene(() => events.Add(Scenes.ActiveName));
        StepUntil(() => events.Contains("finished"));
        // Completing a finished task again must raise no event; otherwise a Completed entry would
        // join the list.
        broken.CompleteTask(LoadingTask.CompleteStatus.Completed);

        Assert.InRange(Clock.RealTime, finishesAfter, finishesAfter + 0.2f);
        // Distinct folds repeated progress messages, leaving the order in which each text first
        // appeared.
        Assert.Equal(["Loading..", "Failed in Init", "Done", "Empty", "finished"], events.Distinct());
        Assert.Contains("in turn", Assert.Single(Logged(LogLevel.Warning)));
    }

    [Fact]
    public void ManualModeWaitsForTheSceneAndRemindsOnce()
    {
        RestartServices(new InitializerInitModule { manualControlMode = true });
        GameLoading.OnLoadingFinished += () => events.Add("finished");
        Starter.LoadGame(true);
        // Far longer than the minimum time, to show that manual mode does not finish by itself and
        // logs its reminder only once.
        StepSeconds(25);
        Assert.Empty(events);
        Assert.Single(Logged(LogLevel.Error));
        ExpectError("forget to call MarkAsReadyToHide");

        GameLoading.MarkAsReadyToHide();
        Step(2);

        Assert.Single(events);
    }

    [Fact]
    public void AShortLoadStaysInTheSceneAndAMissingSceneEndsTheSequence()
    {
        GameLoading.OnLoadingFinished += () => events.Add(Scenes.ActiveName);
        Starter.LoadGame(false);
        Scenes.Load("Empty");
        Step();
        Starter.LoadGame(true);
        StepSeconds(3);

        ExpectError("[Loading]: First scene is missing!");
        // The single entry comes from the short load, which finished while Init was still active.
        // The load that found no scene must not report that it finished.
        Assert.Equal(["Init"], events);
    }

    private sealed class Module(Action create) : InitModule
    {
        public override string ModuleName => "Probe";

        public override void CreateComponent() => create();
    }

    /// <summary>
    /// The delegate receives the job itself, so it can complete the task later, for example from a
    /// delayed call.
    /// </summary>
    private sealed class Job(Action<Job> start) : LoadingTask
    {
        public override void OnTaskActivated() => start(this);
    }
}
