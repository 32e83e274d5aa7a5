namespace Tarvolen.Engine;

/// <summary>Raises <see cref="Clicked"/> when a graphic on or below its entity is clicked, and makes all of them look pressed or dulled.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PRESSED_SCALE = 0.94f;

    private static readonly Color pressedTint = new(0.86f, 0.86f, 0.9f);
    private static readonly Color dulledTint = new(0.7f, 0.7f, 0.75f, 0.75f);

    private bool isHeld;

    public event Action? Clicked;

    /// <summary>A button that is not interactable looks dulled; one that is merely disabled looks as usual. Neither can be clicked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a tap area, which should not look like a button.</summary>
    public bool ShowsState { get; init; } = true;

    /// <summary>Its face: the image on its own entity or the first one below.</summary>
    public Image? Image => Entity.GetInChildren<Image>();

    public bool IsPressed => CanBeClicked && (isHeld || PointerInput.Selected == Entity);

    private bool CanBeClicked => Interactable && IsActiveAndEnabled;

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (CanBeClicked)
            Log.Guard(Clicked);
    }

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = true;

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    internal Look Restyle(in Look look)
    {
        if (!ShowsState)
            return look;
        if (!Interactable)
            return look.Tinted(dulledTint);

        return IsPressed ? look.Tinted(pressedTint).ScaledAbout(Transform.TransformPoint(new Vector3(this.Rect().Rect.Center, 0)), PRESSED_SCALE) : look;
    }

    protected override void OnDisable() => isHeld = false;
}
