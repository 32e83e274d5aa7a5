namespace Tarvolen.LevelSystem;

/// <summary>Lets a plain callback wait for the navigation mesh.</summary>
public sealed class NavMeshCallback(SimpleCallback? onNavMeshInitialised) : INavMeshAgent
{
    public void OnNavMeshUpdated() => onNavMeshInitialised?.Invoke();
}
