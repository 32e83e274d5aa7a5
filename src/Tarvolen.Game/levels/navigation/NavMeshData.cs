namespace Tarvolen.LevelSystem;

/// <summary>The authored side of the run-time navigation mesh.</summary>
public sealed class NavMeshData
{
    internal float agentRadius = 0.5f;

    /// <summary>How far walkers stay from walls and pits.</summary>
    public float AgentRadius => agentRadius;
}
