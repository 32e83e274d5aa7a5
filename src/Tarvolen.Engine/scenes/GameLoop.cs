namespace Tarvolen.Engine;

/// <summary>Runs the game on a host: starts it, steps it a frame at a time, and ends it.</summary>
public static class GameLoop
{
    private static MainThreadContext mainThread = new();

    /// <summary>True inside a frame, on the thread that runs it.</summary>
    public static bool IsOnMainThread => SynchronizationContext.Current == mainThread;

    /// <summary>Builds the first scene. The same seed and the same input give the same run.</summary>
    public static void Start(IHost host, IReadOnlyList<Scene> scenes, int seed)
    {
        mainThread = new MainThreadContext();
        using MainThreadContext.Scope scope = mainThread.Enter();
        Platform.Attach(host);
        InputFeed.ResetDevices();
        Clock.Reset();
        Rng.Seed(seed);
        Scenes.Start(scenes);
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public static void Step(float elapsed)
    {
        using MainThreadContext.Scope scope = mainThread.Enter();
        Clock.BeginFrame(elapsed);
        Platform.Poll();
        Platform.Host.Input.ReadFrame();

        Lifecycle.StartPending();
        while (Clock.NextPhysicsStep())
        {
            Lifecycle.Run(Hook.PhysicsStep);
            Physics.Step();
        }

        PointerInput.Dispatch();

        Lifecycle.Run(Hook.Frame);
        Routine.ResumeDue();
        mainThread.RunPosted();
        Navigation.MoveAgents();

        Animator.StepAll();

        Lifecycle.Run(Hook.AfterFrame);

        CameraBrain.DriveMainCamera();
        AnimatedRenderer.StepAll();

        Canvas.FitAll();
        LayoutGroup.ArrangeAll();

        AudioSource.AdvanceAll(elapsed);

        Platform.Host.Display.Draw();
        Lifecycle.DestroyPending();
        Scenes.ChangeIfReady();
    }

    /// <summary>Tells the game that it is quitting, then destroys everything. It can be started again afterwards.</summary>
    public static void Stop()
    {
        using MainThreadContext.Scope scope = mainThread.Enter();
        Platform.RaiseQuitting();
        Preferences.Flush();
        InputAction.DisableAll();
        Scenes.DestroyRoots(includingPersistent: true);
        Routine.StopAll(null);
        Lifecycle.Reset();
        Physics.Reset();
        PointerInput.Reset();
        Platform.Detach();
    }
}
