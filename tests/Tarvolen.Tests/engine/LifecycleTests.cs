/*
 * Checks the engine's promises about when entities wake, run and end, and about scenes, routines,
 * awaits, physics steps and space. A Probe writes its entity's name and the hook into the shared
 * calls list, so most orders are checked by comparing text. Hooks run as entities join the scene
 * or as frames are stepped, and Restart begins anew with given scenes.
 */
namespace Tarvolen.Tests;

public sealed class LifecycleTests : Harness
{
    private readonly List<string> calls = [];

    [Fact]
    public void APrototypeBuiltOnAWorkerNeverJoinsTheScene()
    {
        var scene = new Entity("scene");
        // Starts as true so that the test fails if the builder never runs.
        bool wasInScene = true;
        var template = new Template("aside", () =>
        {
            var root = new Entity("root");
            new Entity("child", root.Transform).Add(new Probe(calls));
            wasInScene = Scenes.Roots.Contains(root.Transform);
            return root;
        });

        Entity? prototype = null;
        var worker = new Thread(() => prototype = template.Prototype);
        worker.Start();
        worker.Join();
        Step();

        Assert.False(wasInScene);
        // The entity made outside the template shows that Roots does work, so the missing
        // prototype is no accident.
        Assert.Equal([scene.Transform], Scenes.Roots);
        Assert.Equal((null, 1), (prototype!.Transform.Parent, prototype.Transform.ChildCount));
        Assert.Empty(calls);
    }

    [Fact]
    public void HooksRunInFrameOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var entity = new Entity("a");
        Probe probe = entity.Add(new Probe(calls));
        Step();
        // Destroy only marks the entity: it still exists and goes through one more full frame
        // before disable and destroy. Start appears once, ahead of the first physics step.
        entity.Destroy();
        Assert.True(probe.Exists());
        Step();

        Assert.False(probe.Exists() || entity.Exists() || entity.Transform.Exists());
        Assert.Equal("a.create a.enable a.start a.step a.frame a.after a.step a.frame a.after a.disable a.destroy", string.Join(' ', calls));
    }

    [Fact]
    public void ATemplateIsPlacedAndWholeBeforeItWakesByOrderThenTree()
    {
        Vector3 seen = default;
        Entity hidden = null!;
        var template = new Template("root", () =>
        {
            var root = new Entity("root");
            new Entity("child", root.Transform).Add(new Probe(calls));
            new Entity("early", root.Transform).Add(new Probe(calls) { ExecutionOrder = -1, Created = probe => seen = probe.Transform.Position });
            // The builder sets this captured variable on each run. The activation below must reach
            // the placed copy, as entities of a prototype call no hooks.
            hidden = new Entity("hidden", root.Transform);
            hidden.Add(new Probe(calls));
            hidden.SetActive(false);
            root.Add(new Probe(calls));
            return root;
        });

        Assert.NotNull(template.Prototype.Get<Probe>());
        template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);
        hidden.SetActive(true);

        Assert.Equal(new Vector3(1, 2, 3), seen);
        // The lower ExecutionOrder puts "early" ahead of its own parent, and the others follow the
        // tree from root to child. "hidden" is created only when activated, and reading the
        // Prototype beforehand adds no calls.
        Assert.Equal(["early.create", "root.create", "child.create", "hidden.create"], calls.Where(call => call.EndsWith("create")));
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneWakesAndAHeldLoadWaits()
    {
        Restart([
            new Scene("First", () =>
            {
                new Entity("old").Add(new Probe(calls));
                new Entity("kept") { IsPersistent = true }.Add(new Probe(calls));
            }),
            new Scene("Second", () => new Entity("new").Add(new Probe(calls)))]);
        SceneLoad load = Scenes.LoadInBackground(1);
        // Holds the finished load back, so three steps later the first scene is still active and
        // progress rests at READY_PROGRESS.
        load.AllowActivation = false;
        Step(3);
        Assert.Equal(("First", SceneLoad.READY_PROGRESS), (Scenes.ActiveName, load.Progress));

        load.AllowActivation = true;
        Step();

        Assert.True(load.IsDone);
        // The old scene must be destroyed in full before anything in the new one is created. The
        // persistent entity outlives the change without being disabled.
        Assert.Equal(["old.disable", "old.destroy", "new.create", "new.enable"], calls[^4..]);
        Assert.DoesNotContain("kept.disable", calls);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheRestGoesOn()
    {
        // The exception leaves OnCreate, yet the component must go on to receive its frame hook.
        new Entity("a").Add(new Probe(calls) { Created = _ => throw new InvalidOperationException("broken") });
        Step();

        ExpectError("broken");
        Assert.Contains("a.frame", calls);
    }

    [Fact]
    public void ARoutineStartsAtOnceFollowsScaledTimeAndEndsWithItsEntity()
    {
        int ticks = 0;
        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }

        Probe probe = new Entity("a").Add(new Probe(calls));
        probe.StartRoutine(Tick());
        // The first tick comes from StartRoutine itself, before any step.
        Assert.Equal(1, ticks);
        Clock.TimeScale = 0.5f;
        // At half speed 2.5 seconds count as 1.25, enough for one wait of a second and so for the
        // second tick.
        StepSeconds(2.5f);
        Assert.Equal(2, ticks);

        // Switching the entity off ends the routine for good. Had it resumed, the next 5 seconds
        // would have added ticks.
        probe.Entity.SetActive(false);
        probe.Entity.SetActive(true);
        StepSeconds(5);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void AwaitResumesInsideAFrameOnTheMainThread()
    {
        var gate = new TaskCompletionSource();
        int resumedOn = 0;
        async void Resume(Probe _)
        {
            await gate.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        Restart([new Scene("First", () => new Entity("a").Add(new Probe(calls) { Created = Resume }))]);
        var worker = new Thread(gate.SetResult);
        worker.Start();
        worker.Join();
        // The gate was opened on the worker, which has ended, yet the code after the await has not
        // run. It must wait for the next step and run on the thread that steps.
        Assert.Equal(0, resumedOn);
        Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>
    /// Frames of 0.016 seconds get one step each, 600 instead of the 576 that 9.6 seconds would
    /// hold at 60 a second. Frames of half that length get a step in every second one, and a frame
    /// of 30 seconds is cut off at 5 steps.
    /// </summary>
    [Theory]
    [InlineData(0.0160f, 600, 600)]
    [InlineData(1f / 120, 600, 300)]
    [InlineData(30f, 1, 5)]
    public void PhysicsStepsFollowTheFramesWithoutJitterOrSpiral(float frameLength, int frames, int steps)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(frameLength);

        Assert.Equal(steps, Clock.PhysicsStepCount);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPlacement()
    {
        Transform parent = new Entity("parent").Transform, child = new Entity("child").Transform;
        parent.SetPositionAndRotation(new Vector3(5, 0, 0), Rotations.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(7, 0, 0);
        child.EulerAngles = new Vector3(20, 200, 310);
        child.SetParent(parent);

        AssertNear(Vector3.UnitX, parent.Forward);
        // The child lies 2 units from the parent along world X, which is the parent's forward
        // after the turn. Dividing by the scale of 2 gives a local Z of 1.
        AssertNear(Vector3.UnitZ, child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(new Vector3(20, 200, 310), child.EulerAngles, 0.01f);
        // A zero vector has no direction, and Look answers it with no rotation.
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        AssertNear(new Vector3(1, 2, -3).Normalized(), Rotations.Look(new Vector3(1, 2, -3)).Rotate(Vector3.UnitZ));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action<Probe>? Created { get; init; }

        protected override void OnCreate()
        {
            // Noted before Created runs, so the call is on record even if that action throws.
            Note("create");
            Created?.Invoke(this);
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnAfterFrame() => Note("after");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Entity.Name}.{hook}");
    }
}
