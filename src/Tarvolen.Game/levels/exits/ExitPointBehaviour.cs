/*
 * Registers each enabled exit with the active room and turns the player's contact with its trigger
 * into OnPlayerEnteredExit. Subclasses set isExitActivated to arm that check.
 */
namespace Tarvolen.LevelSystem;

/// <summary>A way out of a room, which opens when the room is cleared.</summary>
public abstract class ExitPointBehaviour : Component
{
    protected bool isExitActivated;

    public bool IsExitActivated => isExitActivated;

    public abstract void Init();

    public abstract void OnExitActivated();

    public abstract void OnPlayerEnteredExit();

    public abstract void Unload();

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Checked on stay as well as on enter, so a player already standing here when the exit opens
    /// still leaves.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (isExitActivated && other.Entity.Layer == PhysicsHelper.LAYER_PLAYER)
            OnPlayerEnteredExit();
    }

    protected override void OnEnable() => ActiveRoom.RegisterExitPoint(this);
}
