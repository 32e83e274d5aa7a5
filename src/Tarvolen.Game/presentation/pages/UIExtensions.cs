namespace Tarvolen;

/// <summary>Taps made by code, and pointer handlers added by code.</summary>
public static class UIExtensions
{
    private const float SELECTED_TIME = 0.2f;

    /// <summary>Simulates a tap: the button looks pressed at once and is clicked a frame later.</summary>
    public static void ClickButton(this Button button)
    {
        PointerInput.Selected = button.Entity;
        Tween.NextFrame(() =>
        {
            if (button.Exists())
                button.OnPointerClick(PointerInput.Current);
            Tween.DelayedCall(SELECTED_TIME, static () => PointerInput.Selected = null);
        }, 1, unscaledTime: true);
    }

    public static void AddEvent(this Entity target, PointerEventKind kind, Action<PointerEvent> handler) =>
        (target.Get<PointerTrigger>() ?? target.Add<PointerTrigger>()).Entries.Add((kind, handler));

    public static void AddEvent(this Component target, PointerEventKind kind, Action<PointerEvent> handler) => target.Entity.AddEvent(kind, handler);
}
