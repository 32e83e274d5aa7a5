/*
 * Resolves the ten actions of its map when constructed and links them to IUIActions. MapActions
 * calls PairWith when a listener is added and again when it is removed, and subscribes or
 * unsubscribes each handler for all three phases.
 */
namespace Tarvolen;

/// <summary>The actions of the map "UI".</summary>
public sealed class UIActions(ActionMap map) : MapActions<IUIActions>(map)
{
    public InputAction Navigate { get; } = map.RequireAction(nameof(Navigate));

    public InputAction Submit { get; } = map.RequireAction(nameof(Submit));

    public InputAction Cancel { get; } = map.RequireAction(nameof(Cancel));

    public InputAction Point { get; } = map.RequireAction(nameof(Point));

    public InputAction Click { get; } = map.RequireAction(nameof(Click));

    public InputAction RightClick { get; } = map.RequireAction(nameof(RightClick));

    public InputAction MiddleClick { get; } = map.RequireAction(nameof(MiddleClick));

    public InputAction ScrollWheel { get; } = map.RequireAction(nameof(ScrollWheel));

    public InputAction TrackedDevicePosition { get; } = map.RequireAction(nameof(TrackedDevicePosition));

    public InputAction TrackedDeviceOrientation { get; } = map.RequireAction(nameof(TrackedDeviceOrientation));

    /// <summary>
    /// The handlers share one signature, so a swapped pair would compile and send an action to the
    /// wrong method. The pairs must also be the same for an instance each time, or removal would
    /// leave handlers attached.
    /// </summary>
    protected override (InputAction, Action<ActionContext>)[] PairWith(IUIActions instance) =>
    [
        (Navigate, instance.OnNavigate),
        (Submit, instance.OnSubmit),
        (Cancel, instance.OnCancel),
        (Point, instance.OnPoint),
        (Click, instance.OnClick),
        (RightClick, instance.OnRightClick),
        (MiddleClick, instance.OnMiddleClick),
        (ScrollWheel, instance.OnScrollWheel),
        (TrackedDevicePosition, instance.OnTrackedDevicePosition),
        (TrackedDeviceOrientation, instance.OnTrackedDeviceOrientation),
    ];
}
