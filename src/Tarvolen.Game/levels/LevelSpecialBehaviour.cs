namespace Tarvolen.LevelSystem;

/// <summary>A script that a level lists in order to follow its events.</summary>
public abstract class LevelSpecialBehaviour
{
    /// <summary>The level has been chosen; nothing of it is built yet.</summary>
    public abstract void OnLevelInitialised();

    /// <summary>A room's entities and drops are in place. Called for every room.</summary>
    public abstract void OnLevelLoaded();

    public abstract void OnLevelUnloaded();

    /// <summary>The player has been given control in the first room.</summary>
    public abstract void OnLevelStarted();

    public abstract void OnLevelFailed();

    public abstract void OnLevelCompleted();

    public abstract void OnRoomEntered();

    public abstract void OnRoomLeaved();
}
