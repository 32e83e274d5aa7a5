namespace Tarvolen;

/// <summary>What the overlay panels of a scene share: a canvas on their entity, a loading animation and one running tween.</summary>
public abstract class OverlayPanelBase : Component, IOverlayPanel
{
    internal Entity? loadingObject;

    private Canvas canvas = null!;
    private TweenCase? tweenCase;

    public virtual void Init() => canvas = Entity.Require<Canvas>();

    public virtual void Clear() => tweenCase.KillActive();

    public abstract void Show(float duration, SimpleCallback? onCompleted);

    public abstract void Hide(float duration, SimpleCallback? onCompleted);

    public virtual void SetState(bool state) => canvas.Enabled = state;

    public virtual void SetLoadingState(bool state) => loadingObject?.SetActive(state);

    /// <summary>Lets a new tween take the place of the running one.</summary>
    protected void Run(TweenCase tween, SimpleCallback? onCompleted)
    {
        tweenCase.KillActive();
        tweenCase = tween.OnComplete(onCompleted);
    }
}
