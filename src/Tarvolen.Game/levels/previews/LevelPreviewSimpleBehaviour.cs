namespace Tarvolen.LevelSystem;

/// <summary>A mark that looks the same in every state.</summary>
public class LevelPreviewSimpleBehaviour : LevelPreviewBaseBehaviour
{
    public override void Init() { }

    public override void Activate(bool animate) { }

    public override void Complete() { }

    public override void Lock() { }
}
