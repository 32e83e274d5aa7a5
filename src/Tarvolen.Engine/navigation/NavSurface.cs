namespace Tarvolen.Engine;

/// <summary>Builds the navigation mesh from the ground colliders and obstacles under its entity.</summary>
public sealed class NavSurface : Component
{
    private NavBuild? latest;

    /// <summary>The layers whose colliders can be walked on.</summary>
    public int GroundMask { get; set; }

    public float CellSize { get; set; } = 0.2f;

    public float MinRegionArea { get; set; } = 2;

    public float AgentRadius { get; set; } = 0.5f;

    /// <summary>Takes a snapshot of the colliders now and builds from it in the background.</summary>
    public NavBuild Rebuild()
    {
        List<Volume> ground = [], obstacles = [];
        foreach (Collider collider in Entity.GetAllInChildren<Collider>())
        {
            if (!collider.IsActiveAndEnabled || collider.IsTrigger || collider.Entity.IsAwaitingDestruction)
                continue;

            if (collider.Entity.GetInParents<NavObstacle>() is { Enabled: true })
                obstacles.Add(collider.Volume);
            else if ((GroundMask & 1 << collider.Layer) != 0)
                ground.Add(collider.Volume);
        }

        return latest = new NavBuild(this, ground, obstacles, new NavSettings(CellSize, MinRegionArea, AgentRadius));
    }

    protected override void OnDisable()
    {
        latest = null;
        Navigation.Mesh = null;
    }

    /// <summary>Puts a finished mesh to use, unless a newer build has begun.</summary>
    internal void Adopt(NavBuild build, NavMesh? mesh)
    {
        if (build == latest)
            Navigation.Mesh = mesh;
    }
}
