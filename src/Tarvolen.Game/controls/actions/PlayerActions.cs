/*
 * Looks up the nine actions of its map once, at construction, and pairs each with the
 * IPlayerActions method that hears it; MapActions uses those pairs to attach and detach listeners.
 */
namespace Tarvolen;

/// <summary>The actions of the map "Player".</summary>
public sealed class PlayerActions(ActionMap map) : MapActions<IPlayerActions>(map)
{
    /// <summary>
    /// The property's name is also the lookup key, so it must be renamed together with the action
    /// in the map.
    /// </summary>
    public InputAction Move { get; } = map.RequireAction(nameof(Move));

    public InputAction Look { get; } = map.RequireAction(nameof(Look));

    public InputAction Attack { get; } = map.RequireAction(nameof(Attack));

    public InputAction Interact { get; } = map.RequireAction(nameof(Interact));

    public InputAction Crouch { get; } = map.RequireAction(nameof(Crouch));

    public InputAction Jump { get; } = map.RequireAction(nameof(Jump));

    public InputAction Previous { get; } = map.RequireAction(nameof(Previous));

    public InputAction Next { get; } = map.RequireAction(nameof(Next));

    public InputAction Sprint { get; } = map.RequireAction(nameof(Sprint));

    /// <summary>
    /// Builds new delegates on each call, yet RemoveCallbacks can detach with them, because
    /// delegates are equal when target and method match.
    /// </summary>
    protected override (InputAction, Action<ActionContext>)[] PairWith(IPlayerActions instance) =>
    [
        (Move, instance.OnMove),
        (Look, instance.OnLook),
        (Attack, instance.OnAttack),
        (Interact, instance.OnInteract),
        (Crouch, instance.OnCrouch),
        (Jump, instance.OnJump),
        (Previous, instance.OnPrevious),
        (Next, instance.OnNext),
        (Sprint, instance.OnSprint),
    ];
}
