/*
 * Runs the queued tasks one after another, then loads the scene that follows the active one and
 * reports progress through OnLoading. LoadScene holds the end back until the scene is loaded, the
 * minimum time has passed and device uploads are finished, and in manual mode also until
 * MarkAsReadyToHide is called. Finish then runs the caller's callback and raises
 * OnLoadingFinished, which makes the loading screen fade. Tasks should be added, and manual mode
 * enabled, before the load reaches the step that reads them.
 */
namespace Tarvolen;

public delegate void LoadingCallback(float state, string message);

/// <summary>Carries the game from the start-up scene into the next: the loading tasks first, then the scene, in the background.</summary>
public static class GameLoading
{
    public const float MINIMUM_LOADING_TIME = 2;

    private const float REMINDER_DELAY = 10;

    private static readonly List<LoadingTask> loadingTasks = [];
    private static SceneLoad? loadingOperation;
    private static bool isReadyToHide;
    private static bool manualControlMode;
    private static string loadingMessage = "";

    public static event LoadingCallback? OnLoading;

    public static event SimpleCallback? OnLoadingFinished;

    public static void LoadGameScene(SimpleCallback? onSceneLoaded = null)
    {
        SetLoadingMessage("Loading..");
        Tween.InvokeCoroutine(LoadScene(onSceneLoaded));
    }

    /// <summary>Runs the tasks and stays in the current scene.</summary>
    public static void SimpleLoad(SimpleCallback? onSceneLoaded = null) => Tween.InvokeCoroutine(LoadTasksOnly(onSceneLoaded));

    public static void SetLoadingMessage(string message)
    {
        // Kept because LoadScene sends the message again on each frame while it waits for the
        // scene.
        loadingMessage = message;
        OnLoading?.Invoke(loadingOperation?.Progress ?? 0, message);
    }

    public static void AddTask(LoadingTask loadingTask) => loadingTasks.Add(loadingTask);

    /// <summary>Keeps the loading screen up until <see cref="MarkAsReadyToHide"/> is called.</summary>
    public static void EnableManualControlMode() => manualControlMode = true;

    public static void MarkAsReadyToHide() => isReadyToHide = true;

    private static IEnumerator<Wait> LoadScene(SimpleCallback? onSceneLoaded)
    {
        // Clears a mark left from before, so MarkAsReadyToHide counts only once this load has
        // started.
        isReadyToHide = false;
        // Measured from before the tasks: if they take 1.5 seconds, at least half a second remains
        // for the scene.
        float earliestFinish = Clock.RealTime + MINIMUM_LOADING_TIME;
        foreach (Wait wait in RunTasks())
            yield return wait;

        int nextScene = Scenes.ActiveIndex + 1;
        // With two scenes and scene 1 active, the next index is 2 and there is nothing to load.
        // The routine then ends without calling Finish.
        if (nextScene >= Scenes.Count)
        {
            Log.Error("[Loading]: First scene is missing!");
            yield break;
        }

        SceneLoad load = loadingOperation = Scenes.LoadInBackground(nextScene);
        // Held back here and released in the loop at READY_PROGRESS, even if the minimum time is
        // not over; the loading screen still covers the scene.
        load.AllowActivation = false;
        // What was prepared for the device is copied in these frames too, while nothing of the game shows.
        while (!load.IsDone || Clock.RealTime < earliestFinish || DeviceUploads.IsPending)
        {
            yield return Wait.NextFrame;
            OnLoading?.Invoke(1, loadingMessage);
            if (load.Progress >= SceneLoad.READY_PROGRESS)
                load.AllowActivation = true;
        }

        if (manualControlMode)
        {
            // The reminder only logs an error. The wait itself has no time limit.
            Tween.DelayedCall(REMINDER_DELAY, RemindIfNotReady)?.KeepAcrossScenes();
            while (!isReadyToHide)
                yield return Wait.NextFrame;
        }

        OnLoading?.Invoke(1, "Done");
        // Leaves one frame between the "Done" message and the start of the fade.
        yield return Wait.NextFrame;
        Finish(onSceneLoaded);
    }

    private static IEnumerator<Wait> LoadTasksOnly(SimpleCallback? onSceneLoaded)
    {
        foreach (Wait wait in RunTasks())
            yield return wait;
        Finish(onSceneLoaded);
    }

    private static IEnumerable<Wait> RunTasks()
    {
        int index = 0;
        // The count is read again on each pass, so a task may add further tasks while it runs.
        while (index < loadingTasks.Count)
        {
            LoadingTask task = loadingTasks[index];
            if (!task.IsActive)
                task.Activate();
            // A task that finishes or fails inside Activate is passed in the same frame. A failed
            // task counts as finished, so loading goes on.
            if (task.IsFinished)
                index++;
            yield return Wait.NextFrame;
        }
    }

    private static void RemindIfNotReady()
    {
        if (!isReadyToHide)
            Log.Error("[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process.");
    }

    private static void Finish(SimpleCallback? onSceneLoaded)
    {
        // The caller's callback comes first, while the loading screen still covers everything.
        onSceneLoaded?.Invoke();
        OnLoadingFinished?.Invoke();
    }
}
