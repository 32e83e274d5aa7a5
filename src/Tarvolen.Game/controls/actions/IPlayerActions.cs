/*
 * Receives the calls that PlayerActions wires up: MapActions subscribes each method to the
 * started, performed and canceled events of its one action.
 */
namespace Tarvolen;

/// <summary>Hears the actions of the map "Player".</summary>
public interface IPlayerActions
{
    void OnMove(ActionContext context);

    void OnLook(ActionContext context);

    void OnAttack(ActionContext context);

    void OnInteract(ActionContext context);

    void OnCrouch(ActionContext context);

    void OnJump(ActionContext context);

    void OnPrevious(ActionContext context);

    void OnNext(ActionContext context);

    void OnSprint(ActionContext context);
}
