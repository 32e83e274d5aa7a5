/*
 * Keeps one navigation surface and rebuilds it through a tween that watches the background build.
 * Init must come first, since it creates the surface. Agents that ask too early wait in a list,
 * while later ones are called at once. When a build ends, the agents hear first, then the event's
 * subscribers, then the callback passed with the request.
 */
namespace Tarvolen.LevelSystem;

/// <summary>Rebuilds the navigation mesh for each room, and tells whoever waits for it.</summary>
public static class NavMeshController
{
    private const float VOXEL_SIZE = 0.2f;
    private const float MIN_REGION_AREA = 2;

    private static List<INavMeshAgent> navMeshAgents = [];
    private static NavSurface navMeshSurface = null!;
    private static TweenCase? navMeshTweenCase;
    /// <summary>
    /// Stays true during a later rebuild; only Reset clears it.
    /// </summary>
    private static bool isNavMeshCalculated;
    private static bool navMeshRecalculating;

    public static event SimpleCallback? OnNavMeshRecalculated;

    public static NavSurface NavMeshSurface => navMeshSurface;

    public static bool IsNavMeshCalculated => isNavMeshCalculated;

    public static void Init(Entity parentObject, NavMeshData navMeshData)
    {
        navMeshSurface = parentObject.Add(new NavSurface
        {
            GroundMask = Layers.Mask(PhysicsHelper.LAYER_GROUND),
            CellSize = VOXEL_SIZE,
            MinRegionArea = MIN_REGION_AREA,
            AgentRadius = navMeshData.AgentRadius,
        });
        navMeshAgents = [];
        Reset();
    }

    /// <summary>Starts a rebuild. While one runs, the request is dropped together with its callback.</summary>
    public static void RecalculateNavMesh(SimpleCallback? simpleCallback)
    {
        if (navMeshRecalculating)
            return;

        navMeshRecalculating = true;
        navMeshTweenCase = new NavMeshSurfaceTweenCase(navMeshSurface).OnComplete(() =>
        {
            OnRecalculationFinished();
            simpleCallback?.Invoke();
        }).StartTween();
    }

    public static void InvokeOrSubscribe(INavMeshAgent navMeshAgent)
    {
        if (isNavMeshCalculated)
            navMeshAgent.OnNavMeshUpdated();
        else
            navMeshAgents.Add(navMeshAgent);
    }

    public static void OnRecalculationFinished()
    {
        // Set before the loop, so an agent that calls InvokeOrSubscribe from its callback is
        // answered at once instead of joining the list being walked.
        isNavMeshCalculated = true;
        // Agents stay listed after the call and hear of later rebuilds too, until ClearAgents or
        // Reset.
        for (int i = 0; i < navMeshAgents.Count; i++)
            navMeshAgents[i].OnNavMeshUpdated();

        // Lowered after the agents but before the event, so a rebuild requested by an agent here
        // is dropped, while one requested by an event subscriber starts.
        navMeshRecalculating = false;
        navMeshTweenCase = null;
        OnNavMeshRecalculated?.Invoke();
    }

    /// <summary>Declares the mesh ready without waiting for the rebuild.</summary>
    public static void ForceActivation()
    {
        if (isNavMeshCalculated)
            return;

        // The tween is stopped first, so that it does not finish the same rebuild a second time.
        navMeshTweenCase.KillActive();
        OnRecalculationFinished();
    }

    public static void ClearAgents() => navMeshAgents.Clear();

    public static void Reset()
    {
        navMeshTweenCase.KillActive();
        navMeshTweenCase = null;
        navMeshRecalculating = false;
        isNavMeshCalculated = false;
        ClearAgents();
    }
}
