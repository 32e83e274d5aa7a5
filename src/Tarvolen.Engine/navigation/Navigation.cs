namespace Tarvolen.Engine;

/// <summary>The navigation mesh in use, and the agents on it.</summary>
public static class Navigation
{
    public static NavMesh? Mesh { get; internal set; }

    internal static List<NavAgent> Agents { get; } = [];

    /// <summary>Finds the nearest point of the mesh within a distance.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return Mesh is not null && Mesh.TryFindNearest(point, maxDistance, out nearest);
    }

    internal static void MoveAgents()
    {
        if (Mesh is null)
            return;

        foreach (NavAgent agent in Agents)
            agent.Move(Mesh, Clock.DeltaTime);
    }
}
