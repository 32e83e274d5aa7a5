/*
 * Sorts pointer events by kind for its subscribers: each interface method passes its kind to
 * Raise, which runs the matching handlers in Entries in list order, each through Log.Guard.
 */
namespace Tarvolen.Engine;

public enum PointerEventKind { Down, Up, Click }

/// <summary>Passes the pointer events of its entity on to callbacks.</summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<(PointerEventKind Kind, Action<PointerEvent> Handler)> Entries { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    private void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        // Count is read again on each turn, so an entry that a handler appends is reached in the
        // same event.
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind)
                Log.Guard(Entries[i].Handler, pointer);
        }
    }
}
