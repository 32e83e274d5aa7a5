namespace Tarvolen;

/// <summary>Typed access to one map, whose listeners implement <typeparamref name="TCallbacks"/>.</summary>
public abstract class MapActions<TCallbacks>(ActionMap map) where TCallbacks : class
{
    private readonly List<TCallbacks> listeners = [];

    public bool enabled => map.IsEnabled;

    public ActionMap Get() => map;

    public void Enable() => map.SetEnabled(true);

    public void Disable() => map.SetEnabled(false);

    /// <summary>The instance hears every phase of every action of the map, and only once however often it is added.</summary>
    public void AddCallbacks(TCallbacks? instance)
    {
        if (instance is null || listeners.Contains(instance))
            return;

        listeners.Add(instance);
        foreach ((InputAction action, Action<ActionContext> handler) in PairWith(instance))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TCallbacks instance)
    {
        if (!listeners.Remove(instance))
            return;

        foreach ((InputAction action, Action<ActionContext> handler) in PairWith(instance))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>Makes the instance the only listener.</summary>
    public void SetCallbacks(TCallbacks? instance)
    {
        while (listeners.Count > 0)
            RemoveCallbacks(listeners[^1]);
        AddCallbacks(instance);
    }

    /// <summary>Each action with the instance's handler for it.</summary>
    protected abstract (InputAction, Action<ActionContext>)[] PairWith(TCallbacks instance);
}
