namespace Tarvolen.Engine;

/// <summary>Work on another thread whose end the main thread polls for. An exception in it is logged.</summary>
public sealed class BackgroundJob(Action work)
{
    private readonly Task task = Task.Run(() => Log.Guard(work));

    /// <summary>On a repeatable host this waits, so that the job always ends in the same frame.</summary>
    public bool IsDone
    {
        get
        {
            if (Platform.Host.IsRepeatable)
                task.Wait();
            return task.IsCompleted;
        }
    }
}
