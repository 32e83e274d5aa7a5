namespace Tarvolen;

/// <summary>A pool of several templates that picks one by weight; the cap applies to each template on its own.</summary>
public sealed class PoolMultiple : BasePool
{
    private readonly List<MultiPoolPrefab> multiPoolPrefabsList;

    public PoolMultiple(List<MultiPoolPrefab> prefabs, string name, Transform? objectsContainer = null)
    {
        multiPoolPrefabsList = prefabs;
        this.name = name;
        this.objectsContainer = objectsContainer;
        Init();
    }

    protected override Template?[] Templates => [.. multiPoolPrefabsList.Select(entry => entry.Prefab)];

    public override Entity? GetPooledObject()
    {
        int draw = Rng.Range(1, multiPoolPrefabsList.Sum(static entry => entry.Weight) + 1);
        for (int i = 0; i < multiPoolPrefabsList.Count; i++)
        {
            draw -= multiPoolPrefabsList[i].Weight;
            if (draw <= 0)
                return Take(i);
        }

        return Take(0);
    }

    public Entity? GetPooledObject(int poolIndex) => Take(poolIndex);

    /// <summary>A template and its share of the picks.</summary>
    public sealed record MultiPoolPrefab(Template Prefab, int Weight)
    {
        public bool isWeightLocked;
    }
}
