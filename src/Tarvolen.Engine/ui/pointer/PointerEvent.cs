namespace Tarvolen.Engine;

/// <summary>What the pointer did, in pixels from the window's bottom left.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on its entity ends, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press both begins and ends on its entity.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IScrollHandler
{
    /// <summary>Positive notches turn the wheel away from the player.</summary>
    void OnScroll(float notches);
}
