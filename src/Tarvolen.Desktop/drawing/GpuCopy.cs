namespace Tarvolen.Desktop;

/// <summary>Something of the engine's that has been copied to the graphics device.</summary>
internal abstract class GpuCopy
{
    public long LastUsedFrame { get; set; }

    /// <summary>The version of the original that was copied last.</summary>
    protected int Version { get; set; } = -1;

    public abstract void Release();
}
