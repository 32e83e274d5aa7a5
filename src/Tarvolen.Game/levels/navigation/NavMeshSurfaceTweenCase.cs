namespace Tarvolen.LevelSystem;

/// <summary>Starts a background rebuild of a navigation surface, and completes in the first frame that finds it done.</summary>
public sealed class NavMeshSurfaceTweenCase : TweenCase
{
    private readonly NavBuild asyncOperation;

    public NavMeshSurfaceTweenCase(NavSurface surface)
    {
        SetDuration(float.MaxValue);
        asyncOperation = surface.Rebuild();
    }

    public override bool Validate() => true;

    public override void Invoke(float deltaTime)
    {
        if (asyncOperation.IsDone)
            Complete();
    }

    public override void DefaultComplete() { }
}
