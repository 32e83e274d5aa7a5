namespace Tarvolen.LevelSystem;

/// <summary>One level's mark on the main menu's level strip.</summary>
public abstract class LevelPreviewBaseBehaviour : Component
{
    public abstract void Init();

    /// <summary>Shows the level as the one to play next.</summary>
    public abstract void Activate(bool animate);

    public abstract void Lock();

    public abstract void Complete();
}
