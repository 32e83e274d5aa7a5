namespace Tarvolen;

/// <summary>The base of states that drive one component.</summary>
public class StateBehavior<T>(T target) : IStateBehavior where T : Component
{
    public event SimpleCallback? OnFinished;

    public T Target => target;

    public Vector3 Position => target.Transform.Position;

    public virtual void OnStart() { }

    public virtual void OnEnd() { }

    public virtual void OnUpdate() { }

    public void SubscribeOnFinish(SimpleCallback callback) => OnFinished += callback;

    public void UnsubscribeFromFinish(SimpleCallback callback) => OnFinished -= callback;

    /// <summary>Makes the machine test this state's on-finish transitions at once.</summary>
    public void InvokeOnFinished() => OnFinished?.Invoke();
}
