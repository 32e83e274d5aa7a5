/*
 * Pairs an item with its weight, which counts only relative to the other weights in the list.
 */
namespace Tarvolen;

/// <summary>An entry of a <see cref="WeightedList{T}"/>.</summary>
public sealed class WeightedItem<T>
{
    internal float weight = 1;
    internal T item = default!;

    public WeightedItem(float weight, T item) => (this.weight, this.item) = (weight, item);

    internal WeightedItem() { }

    public float Weight => weight;

    public T Item => item;
}
