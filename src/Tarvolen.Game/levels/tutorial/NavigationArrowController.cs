namespace Tarvolen;

/// <summary>Hands out the arrows that lead the player somewhere, and keeps them pointing there.</summary>
public sealed class NavigationArrowController
{
    // As many as the tutorial shows at once, made with the pool so that none is made in play.
    private const int ARROWS_READY = 2;

    private static readonly List<BaseNavigationArrowCase> activeArrows = [];
    private static Pool? lineArrowPool;

    internal Template lineArrowPrefab = null!;

    public static LineNavigationArrowCase RegisterLineArrow(Transform parent, Vector3 target)
    {
        var arrow = new LineNavigationArrowCase(parent, lineArrowPool!.GetPooledObject()!, target);
        activeArrows.Add(arrow);
        return arrow;
    }

    public void Init()
    {
        lineArrowPool = new Pool(lineArrowPrefab, "Line Navigation Arrow");
        lineArrowPool.CreatePoolObjects(ARROWS_READY);
        activeArrows.Clear();
    }

    public void LateUpdate()
    {
        foreach (BaseNavigationArrowCase arrow in activeArrows)
        {
            if (arrow.IsArrowFixed)
                arrow.UpdateFixedPosition();
            arrow.LateUpdate();
        }

        activeArrows.RemoveAll(static arrow => arrow.IsTargetReached);
    }

    public void Unload()
    {
        activeArrows.Clear();
        lineArrowPool?.Destroy();
    }
}
