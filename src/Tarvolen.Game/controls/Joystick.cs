/*
 * Turns a touch into a movement vector. A press that WorldSpaceRaycaster does not claim moves the
 * ring under the pointer and starts the touch; each drag then measures the pointer's offset from
 * the ring, applies the dead zone and places the knob, and the release puts everything back. Init
 * has to run first, as it fetches the rectangles and the animator, and it registers the stick with
 * Control only when the input type is the on-screen joystick. Otherwise the entity is deactivated.
 */
namespace Tarvolen;

/// <summary>The floating on-screen stick: its ring jumps under a press anywhere in its rectangle, and a drag from there steers.</summary>
public sealed class Joystick : Component, IControlBehavior, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private static readonly Vector2 centre = new(0.5f);

    internal Image backgroundImage = null!;
    internal Image handleImage = null!;
    internal Color backgroundActiveColor = Color.White;
    internal Color backgroundDisableColor = Color.White;
    internal Color handleActiveColor = Color.White;
    internal Color handleDisableColor = Color.White;

    /// <summary>How far the knob travels, in ring radii.</summary>
    internal float handleRange = 1;

    internal float deadZone;
    internal bool useTutorial;
    internal Entity tutorialHand = null!;

    private UIRect baseRectTransform = null!;
    private UIRect backgroundRectTransform = null!;
    private UIRect handleRectTransform = null!;
    private Canvas canvas = null!;
    private Animator joystickAnimator = null!;
    private Vector2 input;
    private Vector2 defaultAnchoredPosition;
    private bool isActive;
    /// <summary>
    /// Decided at the press and kept until the next one, so a touch claimed by the world never
    /// starts to steer midway.
    /// </summary>
    private bool canDrag;
    private bool isTutorialDisplayed;
    private bool hideVisualsActive;

    public event SimpleCallback? OnMovementInputActivated;

    public static Joystick? Instance { get; private set; }

    /// <summary>
    /// Up on the screen becomes forward along Z on the ground.
    /// </summary>
    public Vector3 MovementInput => new(input.X, 0, input.Y);

    public Vector3 Input => new(input, 0);

    /// <summary>True for the whole touch, also inside the dead zone.</summary>
    public bool IsMovementInputNonZero => isActive;

    public Vector3 LookInput => Vector3.Zero;

    public bool IsLookInputNonZero => false;

    public void Init(Canvas canvas)
    {
        this.canvas = canvas;
        Instance = this;
        joystickAnimator = Entity.Require<Animator>();
        baseRectTransform = this.Rect();
        backgroundRectTransform = backgroundImage.Rect;
        handleRectTransform = handleImage.Rect;

        backgroundRectTransform.Pivot = centre;
        // With anchors and pivot in the middle, an anchored position of zero rests the knob at its
        // parent's centre.
        handleRectTransform.AnchorMin = handleRectTransform.AnchorMax = handleRectTransform.Pivot = centre;
        // Has to be read before ResetControl below, which moves the ring to this position.
        defaultAnchoredPosition = backgroundRectTransform.AnchoredPosition;
        ShowTutorial(useTutorial);
        ResetControl();

        if (Control.InputType == InputType.UIJoystick)
            Control.SetControl(this);
        else
            Entity.SetActive(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        canDrag = !WorldSpaceRaycaster.Raycast(pointer);
        if (!canDrag)
            return;

        if (isTutorialDisplayed)
            ShowTutorial(false);

        // The ring has to move before OnDrag runs below, because the input is measured from the
        // ring's position.
        backgroundRectTransform.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        Tint(backgroundActiveColor, handleActiveColor);
        isActive = true;
        OnMovementInputActivated?.Invoke();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isActive || !canDrag)
            return;

        Vector2 radius = backgroundRectTransform.SizeDelta / 2;
        // SizeDelta is in canvas units and the pointer in pixels, hence the scale factor. For a
        // ring 200 wide at scale 2, the radius is 200 pixels; a pointer 100 pixels to the right
        // gives 0.5, and the knob moves 50 units at a handleRange of 1.
        input = (pointer.Position - backgroundRectTransform.Position.AsVector2()) / (radius * canvas.ScaleFactor);
        HandleInput();
        handleRectTransform.AnchoredPosition = input * radius * handleRange;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Passed on even when the stick is idle, since the press may have gone to the world
        // instead.
        WorldSpaceRaycaster.OnPointerUp(pointer);
        if (isActive)
            ResetControl();
    }

    public void ResetControl()
    {
        isActive = false;
        Tint(backgroundDisableColor, handleDisableColor);
        backgroundRectTransform.AnchoredPosition = defaultAnchoredPosition;
        handleRectTransform.AnchoredPosition = input = Vector2.Zero;
    }

    public void EnableMovementControl() => Entity.SetActive(true);

    /// <summary>
    /// The reset ends a touch still in progress, so no old input is left when the stick is enabled
    /// again.
    /// </summary>
    public void DisableMovementControl()
    {
        Entity.SetActive(false);
        ResetControl();
    }

    public void HideVisuals() => SetVisualsHidden(true);

    public void ShowVisuals() => SetVisualsHidden(false);

    /// <summary>The anchored position that puts the ring on a point of the screen.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        baseRectTransform.ScreenToLocal(screenPoint) + (baseRectTransform.Pivot - backgroundRectTransform.AnchorMax) * baseRectTransform.Size;

    /// <summary>
    /// With a dead zone of 0.2, a length of 0.2 gives zero, 0.3 passes unscaled and 1.5 is cut to
    /// 1, which also keeps the knob within its range.
    /// </summary>
    private void HandleInput() => input = input.Length() <= deadZone ? Vector2.Zero : input.ClampLength(1);

    private void ShowTutorial(bool isShown)
    {
        isTutorialDisplayed = isShown;
        joystickAnimator.Enabled = isShown;
        tutorialHand.SetActive(isShown);
    }

    private void SetVisualsHidden(bool isHidden)
    {
        // Remembered so that later presses and resets, which tint the images again, leave them
        // hidden.
        hideVisualsActive = isHidden;
        Tint(backgroundImage.Color, handleImage.Color, isHidden ? 0 : 1);
    }

    /// <summary>
    /// Both images take the alpha of backgroundDisableColor; the alpha of the colours passed in is
    /// dropped.
    /// </summary>
    private void Tint(Color background, Color handle) => Tint(background, handle, hideVisualsActive ? 0 : backgroundDisableColor.A);

    private void Tint(Color background, Color handle, float alpha)
    {
        backgroundImage.Color = background with { A = alpha };
        handleImage.Color = handle with { A = alpha };
    }
}
