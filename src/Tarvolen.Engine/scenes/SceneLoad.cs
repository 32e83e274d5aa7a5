namespace Tarvolen.Engine;

/// <summary>A scene being loaded in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float READY_PROGRESS = 0.9f;

    private readonly BackgroundJob? preparation;

    internal SceneLoad(int index, Action? prepare)
    {
        Index = index;
        preparation = prepare is null ? null : new BackgroundJob(prepare);
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : preparation is { IsDone: false } ? 0 : READY_PROGRESS;

    internal int Index { get; }
}
