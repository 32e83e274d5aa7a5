namespace Tarvolen.Engine;

/// <summary>The running components that take one per-frame hook, in execution order.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> components = [];
    private bool needsSorting;

    public int Bit { get; } = 1 << (int)hook;

    public void Add(Component component)
    {
        if ((component.ListedHooks & Bit) != 0)
            return;

        component.ListedHooks |= Bit;
        components.Add(component);
        needsSorting = true;
    }

    /// <summary>Calls the hook on each, dropping those that have stopped. Any added on the way wait for the next run.</summary>
    public void Run()
    {
        if (needsSorting)
            Lifecycle.SortByOrder(components);
        needsSorting = false;

        int count = components.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = components[i];
            if (component.IsActiveAndEnabled)
            {
                components[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.ListedHooks &= ~Bit;
            }
        }

        components.RemoveRange(kept, count - kept);
    }

    public void Clear() => components.Clear();
}
