namespace Tarvolen.Desktop;

/// <summary>Something of the engine's that has been copied to the graphics device.</summary>
internal abstract class GpuCopy
{
    private bool isReleased;

    /// <summary>What was copied, held weakly, so that the copy can be let go once it is gone.</summary>
    public WeakReference<object> Original { get; init; } = null!;

    /// <summary>The version of the original that was copied last.</summary>
    protected int Version { get; set; } = -1;

    public void Release()
    {
        if (!isReleased)
            Free();
        isReleased = true;
    }

    /// <summary>Lets go of the copy if its original has been collected; true once it has been let go, either way.</summary>
    public bool ReleaseIfOrphaned()
    {
        if (!isReleased && Original.TryGetTarget(out _))
            return false;

        Release();
        return true;
    }

    /// <summary>Deletes what the device holds.</summary>
    protected abstract void Free();
}
