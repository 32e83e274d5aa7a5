namespace Tarvolen.Engine;

/// <summary>
/// Turns the mouse into pointer events. Each goes to the nearest entity, from the frontmost graphic under the pointer
/// upwards, that has an enabled handler for it.
/// </summary>
public static class PointerInput
{
    /// <summary>How many pixels a press on a button may wander before it becomes a drag of the list round the button.</summary>
    private const float DRAG_THRESHOLD = 8;

    private static Entity? pressed, clickable, draggable;
    private static Vector2 pressPosition;
    private static bool isDragging;

    /// <summary>The entity that code has singled out; a button on it looks pressed.</summary>
    public static Entity? Selected { get; set; }

    /// <summary>The pointer as it is in this frame.</summary>
    public static PointerEvent Current => new(Mouse.Position, Mouse.Delta);

    internal static void Dispatch()
    {
        if (Mouse.WasPressed())
            Press();
        else if (Mouse.IsHeld())
            Drag();
        else if (Mouse.WasReleased())
            Release();

        if (Mouse.Scroll != Vector2.Zero)
            Send<IScrollHandler>(FindHandler<IScrollHandler>(Hit()), static handler => handler.OnScroll(Mouse.Scroll.X + Mouse.Scroll.Y));
    }

    internal static void Reset()
    {
        pressed = clickable = draggable = Selected = null;
        isDragging = false;
    }

    private static Entity? Hit() => UIRaycaster.Pick(Current.Position)?.Entity;

    private static void Press()
    {
        Entity? hit = Hit();
        (isDragging, pressPosition) = (false, Current.Position);
        clickable = FindHandler<IPointerClickHandler>(hit);
        draggable = FindHandler<IDragHandler>(hit);
        pressed = FindHandler<IPointerDownHandler>(hit) ?? clickable;
        Send<IPointerDownHandler>(pressed, static handler => handler.OnPointerDown(Current));
    }

    private static void Drag()
    {
        if (draggable is null || Current.Delta == Vector2.Zero)
            return;

        if (!isDragging && pressed != draggable)
        {
            if (Vector2.Distance(Current.Position, pressPosition) < DRAG_THRESHOLD)
                return;

            LetGo();
            clickable = null;
        }

        isDragging = true;
        Send<IDragHandler>(draggable, static handler => handler.OnDrag(Current));
    }

    private static void Release()
    {
        LetGo();
        if (clickable == FindHandler<IPointerClickHandler>(Hit()))
            Send<IPointerClickHandler>(clickable, static handler => handler.OnPointerClick(Current));
        if (isDragging)
            Send<IDragHandler>(draggable, static handler => handler.OnDragEnd(Current));
    }

    private static void LetGo()
    {
        Send<IPointerUpHandler>(pressed, static handler => handler.OnPointerUp(Current));
        pressed = null;
    }

    private static Entity? FindHandler<T>(Entity? entity) where T : class
    {
        for (; entity is not null; entity = entity.Transform.Parent?.Entity)
        {
            for (int i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is T and Component { IsActiveAndEnabled: true })
                    return entity;
            }
        }

        return null;
    }

    private static void Send<T>(Entity? entity, Action<T> deliver) where T : class
    {
        for (int i = 0; i < entity?.Components.Count; i++)
        {
            if (entity.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                Log.Guard(deliver, handler);
        }
    }
}
