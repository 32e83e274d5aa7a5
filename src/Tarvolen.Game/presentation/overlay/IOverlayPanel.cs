namespace Tarvolen;

/// <summary>The look of the <see cref="Overlay"/>. Showing or hiding stops the run before, whose callback is then never called.</summary>
public interface IOverlayPanel
{
    void Init();

    void Clear();

    void Show(float duration, SimpleCallback? onCompleted);

    void Hide(float duration, SimpleCallback? onCompleted);

    /// <summary>Turns the panel's canvas on or off.</summary>
    void SetState(bool state);

    /// <summary>Turns the loading animation on or off.</summary>
    void SetLoadingState(bool state);
}
