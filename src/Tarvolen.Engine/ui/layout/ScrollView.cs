namespace Tarvolen.Engine;

/// <summary>
/// Moves its content by drag and wheel, lets it glide on, and springs it back to its ends. The entity needs a graphic that
/// catches the pointer, and a <see cref="RectMask"/> to hide what is outside.
/// </summary>
public sealed class ScrollView : Component, IPointerDownHandler, IDragHandler, IScrollHandler
{
    private const float WHEEL_SPEED = 900;
    private const float FRICTION = 4;
    private const float SPRING = 14;
    private const float OVERSHOOT_DRAG = 0.35f;
    private const float SPEED_SMOOTHING = 20;
    private const float SLOWEST_GLIDE = 5;

    private bool isDragging;
    private float dragged;

    /// <summary>A direct child.</summary>
    public UIRect Content { get; set; } = null!;

    public LayoutDirection Direction { get; init; }

    /// <summary>Whether the player can move it, by drag or wheel.</summary>
    public bool CanDrag { get; set; } = true;

    /// <summary>Where content that is smaller than the view rests: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 RestAlignment { get; init; } = new(0.5f, 1);

    /// <summary>In units a second, along its direction.</summary>
    public float Velocity { get; private set; }

    private int Along => (int)Direction;

    /// <summary>How far the content must move to be back within its ends.</summary>
    private float Correction
    {
        get
        {
            Rect view = this.Rect().Rect;
            float start = Content.LocalPosition[Along] + Content.Rect.Min[Along] - view.Min[Along];
            float spare = view.Size[Along] - Content.Size[Along];
            return (spare >= 0 ? spare * RestAlignment[Along] : Math.Clamp(start, spare, 0)) - start;
        }
    }

    public void StopMovement() => Velocity = 0;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnDrag(PointerEvent pointer)
    {
        isDragging = CanDrag;
        if (!CanDrag)
            return;

        float distance = pointer.Delta[Along] / Transform.WorldScale[Along];
        Move(distance * Correction < 0 ? distance * OVERSHOOT_DRAG : distance);
        dragged += distance;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnScroll(float notches)
    {
        if (CanDrag)
            Velocity += notches * WHEEL_SPEED * (Direction == LayoutDirection.Horizontal ? 1 : -1);
    }

    /// <summary>Until it has been laid out, the content seems empty and would spring towards its resting place.</summary>
    protected override void OnStart() => Content.Entity.Get<LayoutGroup>()?.Arrange();

    protected override void OnAfterFrame()
    {
        float delta = Clock.UnscaledDeltaTime;
        if (delta <= 0)
            return;

        if (isDragging)
            Velocity = Maths.Lerp(Velocity, dragged / delta, SPEED_SMOOTHING * delta);
        else
            Glide(delta);
        dragged = 0;
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    private void Glide(float delta)
    {
        Move(Velocity * delta);
        float correction = Correction;
        Velocity *= MathF.Exp(-(correction == 0 ? FRICTION : SPRING * 2) * delta);
        if (MathF.Abs(Velocity) < SLOWEST_GLIDE)
            StopMovement();
        Move(MathF.Abs(correction) < 1 ? correction : correction * (1 - MathF.Exp(-SPRING * delta)));
    }

    private void Move(float distance) => Content.AnchoredPosition += Vector2.Zero.WithElement(Along, distance);
}
