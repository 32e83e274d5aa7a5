namespace Tarvolen;

/// <summary>One state of a state machine.</summary>
public interface IStateBehavior
{
    void OnUpdate();

    void OnEnd();

    void OnStart();

    void SubscribeOnFinish(SimpleCallback callback);

    void UnsubscribeFromFinish(SimpleCallback callback);
}
