namespace Tarvolen.LevelSystem;

/// <summary>Something that waits for a room's navigation mesh.</summary>
public interface INavMeshAgent
{
    void OnNavMeshUpdated();
}
