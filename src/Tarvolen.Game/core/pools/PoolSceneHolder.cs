namespace Tarvolen;

/// <summary>Owns authored pools for as long as its scene lasts.</summary>
public sealed class PoolSceneHolder : Component
{
    internal Pool[] pools = [];

    protected override void OnCreate() => Array.ForEach(pools, pool => pool.Init());

    protected override void OnDestroy() => Array.ForEach(pools, PoolManager.DestroyPool);
}
