namespace Tarvolen;

/// <summary>One step of the loading sequence, which waits until it calls <see cref="CompleteTask"/>.</summary>
public abstract class LoadingTask
{
    public enum CompleteStatus { Skipped = 0, Completed = 1, Failed = 2 }

    public event Action<CompleteStatus>? OnTaskCompleted;

    public bool IsActive { get; private set; }

    public bool IsFinished { get; private set; }

    public CompleteStatus Status { get; private set; }

    public void Activate()
    {
        IsActive = true;
        try
        {
            OnTaskActivated();
        }
        catch (Exception exception)
        {
            Log.Warning($"[Loading]: {GetType().Name} failed: {exception}");
            CompleteTask(CompleteStatus.Failed);
        }
    }

    /// <summary>Only the first call counts. Call it on the main thread.</summary>
    public void CompleteTask(CompleteStatus status)
    {
        if (IsFinished)
            return;

        Status = status;
        IsFinished = true;
        Log.Guard(OnTaskCompleted, status);
    }

    public abstract void OnTaskActivated();
}
