namespace Tarvolen;

/// <summary>Turns a drag on its entity into an offset from a centre that trails the pointer. All instances share one drag.</summary>
public sealed class UITouchHandler : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private static bool isPointerDown;
    private static Vector2 center;
    private static Vector2 absolutePosition;

    internal float maxOffset;
    internal float minOffset;
    internal float snappingLerp;

    public static new bool Enabled { get; set; }

    /// <summary>Where the offset's length lies between the two limits, from 0 to 1.</summary>
    public static float ClampedOffset { get; private set; }

    /// <summary>From the centre to the pointer, in pixels.</summary>
    public static Vector2 Offset
    {
        get => absolutePosition - center;
        set => absolutePosition = center + value;
    }

    /// <summary>The drag's direction in the world as the main camera sees it; zero when there is none.</summary>
    public static Vector3 GetInputDirection()
    {
        if (!isPointerDown || ClampedOffset <= 0 || Camera.Main is not { } camera)
            return Vector3.Zero;

        return (camera.ScreenToWorldPoint(new Vector3(absolutePosition, 1)) - camera.ScreenToWorldPoint(new Vector3(center, 1))).Normalized();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isPointerDown = true;
        center = absolutePosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointerDown = false;
        center = absolutePosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        absolutePosition = pointer.Position;
        if (Offset.Length() < minOffset)
            return;

        center = absolutePosition - Offset.ClampLength(maxOffset);
        UpdateClampedOffset();
    }

    protected override void OnCreate() => isPointerDown = false;

    protected override void OnFrame()
    {
        if (!isPointerDown)
            return;

        center = Vector2.Lerp(center, absolutePosition, Maths.Clamp01(snappingLerp * Clock.DeltaTime));
        UpdateClampedOffset();
    }

    private void UpdateClampedOffset() => ClampedOffset = Maths.InverseLerp(minOffset, maxOffset, Offset.Length());
}
