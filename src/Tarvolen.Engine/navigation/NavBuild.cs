namespace Tarvolen.Engine;

/// <summary>A navigation mesh being built in the background.</summary>
public sealed class NavBuild
{
    private readonly NavSurface surface;
    private readonly BackgroundJob job;
    private NavMesh? mesh;

    internal NavBuild(NavSurface surface, List<Volume> ground, List<Volume> obstacles, NavSettings settings)
    {
        this.surface = surface;
        job = new BackgroundJob(() => mesh = new NavMesh(ground, obstacles, settings));
    }

    /// <summary>The mesh is in use from the moment this reads true.</summary>
    public bool IsDone
    {
        get
        {
            if (!job.IsDone)
                return false;

            surface.Adopt(this, mesh);
            return true;
        }
    }
}
