namespace Tarvolen.Engine;

/// <summary>
/// The enabled components of one engine system, in the order they joined. They may join and leave while it is
/// walked: one that leaves is skipped, one that joins waits for the next walk.
/// </summary>
internal sealed class ActiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private int walks;
    private bool hasGaps;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        int index = items.LastIndexOf(item);
        if (index < 0)
            return;

        items[index] = null;
        hasGaps = true;
        CloseGaps();
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (!hasGaps || walks > 0)
            return;

        items.RemoveAll(static item => item is null);
        hasGaps = false;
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

        public readonly void Dispose()
        {
            list.walks--;
            list.CloseGaps();
        }
    }
}
