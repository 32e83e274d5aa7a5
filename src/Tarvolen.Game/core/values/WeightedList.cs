/*
 * Draws a number up to the total weight and walks the list until the running sum reaches it.
 */
namespace Tarvolen;

/// <summary>Picks items at random, each as often as its share of the total weight.</summary>
public class WeightedList<T>(List<WeightedItem<T>> weightedItems)
{
    internal List<WeightedItem<T>> items = weightedItems;

    public WeightedList() : this([]) { }

    public List<WeightedItem<T>> Items => items;

    /// <summary>
    /// Summed afresh on each read, so changed weights count from the next pick.
    /// </summary>
    public float TotalWeight => items.Sum(static item => item.Weight);

    public void Add(WeightedItem<T> item) => items.Add(item);

    public T? GetRandomItem()
    {
        if (items.IsNullOrEmpty())
        {
            Log.Error("Weighted list can't be empty");
            return default;
        }

        float total = TotalWeight;
        if (total == 0)
        {
            Log.Warning("All weights are 0. Returning element with index 0.");
            return items[0].Item;
        }

        // With weights 1 and 3, a draw of 2.5 passes the first sum, 1, and stops at the second, 4.
        float draw = Rng.Range(0, total), sum = 0;
        foreach (WeightedItem<T> item in items)
        {
            sum += item.Weight;
            if (sum >= draw)
                return item.Item;
        }

        // Reached when no sum gets to the draw, as when rounding leaves the last one just short.
        return items[0].Item;
    }
}

/// <summary>A weighted choice of templates.</summary>
public sealed class PrefabsWeightedList : WeightedList<Template>;
