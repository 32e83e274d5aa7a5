namespace Tarvolen.Engine;

/// <summary>
/// The enabled components of one engine system, in the order they joined. They may join and leave while it is
/// walked: one that leaves is skipped, one that joins waits for the next walk.
/// </summary>
/// <remarks>
/// One that leaves is found by its place and leaves a gap, which is closed before the next walk, or once gaps are half
/// the list: a room taken down takes hundreds of renderers out of a list of a thousand at once, and closing up the list
/// after each of them took milliseconds from the frame that showed the level's end.
/// </remarks>
internal sealed class ActiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;
    private int gaps;

    /// <summary>One that is already in the list keeps its place.</summary>
    public void Add(T item)
    {
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (!places.Remove(item, out int place))
            return;

        items[place] = null;
        gaps++;
        if (gaps * 2 > items.Count)
            CloseGaps();
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        if (gaps == 0 || walks > 0)
            return;

        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item)
                continue;

            places[item] = kept;
            items[kept++] = item;
        }

        items.RemoveRange(kept, items.Count - kept);
        gaps = 0;
    }

    public struct Enumerator : IDisposable
    {
        private readonly ActiveList<T> list;
        private readonly int count;
        private int next;

        internal Enumerator(ActiveList<T> list)
        {
            this.list = list;
            count = list.items.Count;
            list.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < count)
            {
                if (list.items[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
