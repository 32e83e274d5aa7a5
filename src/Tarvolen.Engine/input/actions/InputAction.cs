/*
 * Turns the readings of bound controls into Started, Performed and Canceled events. UpdateAll
 * polls the enabled actions; Update compares the new reading with the stored one, hands a change
 * to OnChanged and then checks a pending hold. Between them isStarted and holdEndTime track the
 * press in progress, and Cancel clears both. Handlers run in the middle of these steps and may
 * disable the action, so state is set before an event is raised.
 */
namespace Tarvolen.Engine;

/// <summary>Something that the player can do, whichever control does it. Of several controls, the one pushed furthest counts.</summary>
public sealed class InputAction
{
    private const float HOLD_TIME = 0.4f;

    private static readonly ActiveList<InputAction> enabledActions = new();

    private readonly List<BoundControl> controls = [];
    private Vector2 value;
    private bool isStarted;
    private float? holdEndTime;

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Canceled;

    /// <summary>A button is performed once for each press and a value at each change; a pass-through never starts or is cancelled.</summary>
    public enum Behaviour { Button, Value, PassThrough }

    public enum ControlKind { Button, Vector2, Vector3, Rotation }

    public enum Gesture { Press, Hold }

    public required string Name { get; init; }

    public required Guid Id { get; init; }

    public required Behaviour Type { get; init; }

    public required ControlKind Control { get; init; }

    public Gesture Interaction { get; init; }

    /// <summary>A control that is already in use when the action is enabled counts at once, instead of from its next change.</summary>
    public bool InitialStateCheck { get; init; }

    public bool IsEnabled { get; private set; }

    public void SetEnabled(bool isEnabled)
    {
        if (isEnabled == IsEnabled)
            return;

        IsEnabled = isEnabled;
        // Without InitialStateCheck the present reading is the baseline: a button already held
        // raises nothing, nor does its release, because isStarted is still false. With it the
        // baseline is zero, so the next Update sees the held control as a change.
        value = isEnabled && !InitialStateCheck ? ReadControls() : Vector2.Zero;
        if (isEnabled)
        {
            enabledActions.Add(this);
        }
        else
        {
            enabledActions.Remove(this);
            Cancel();
        }
    }

    internal static void UpdateAll()
    {
        foreach (InputAction action in enabledActions)
            action.Update();
    }

    internal static void DisableAll()
    {
        foreach (InputAction action in enabledActions)
            action.SetEnabled(false);
    }

    internal void Bind(BoundControl control) => controls.Add(control);

    private Vector2 ReadControls()
    {
        Vector2 furthest = Vector2.Zero;
        foreach (BoundControl control in controls)
            furthest = BoundControl.Furthest(furthest, control.Read());
        return furthest;
    }

    private void Update()
    {
        Vector2 previous = value;
        value = ReadControls();
        if (value != previous)
            OnChanged();

        // Checked after OnChanged, so a release in the same update cancels the hold first. A hold
        // begun at 10.0 is performed by the first update from 10.4 on; a null end time compares
        // false.
        if (Clock.RealTime >= holdEndTime)
        {
            holdEndTime = null;
            Raise(Performed, ActionPhase.Performed);
        }
    }

    private void OnChanged()
    {
        if (Type != Behaviour.PassThrough && value == Vector2.Zero)
        {
            Cancel();
            return;
        }

        if (Type != Behaviour.PassThrough && !isStarted)
        {
            isStarted = true;
            holdEndTime = Interaction == Gesture.Hold ? Clock.RealTime + HOLD_TIME : null;
            Raise(Started, ActionPhase.Started);
        }

        // A Started handler may have disabled the action; Canceled has then gone out already, and
        // Performed must not follow it.
        if (IsEnabled && Interaction == Gesture.Press)
            Raise(Performed, ActionPhase.Performed);
    }

    private void Cancel()
    {
        if (!isStarted)
            return;

        // Cleared before the event, so that a handler which disables the action does not raise
        // Canceled again.
        isStarted = false;
        holdEndTime = null;
        Raise(Canceled, ActionPhase.Canceled);
    }

    private void Raise(Action<ActionContext>? handlers, ActionPhase phase) => Log.Guard(handlers, new ActionContext(this, phase, value));
}
