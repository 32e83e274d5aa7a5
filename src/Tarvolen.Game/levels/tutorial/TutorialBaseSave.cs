namespace Tarvolen;

/// <summary>How far the player has come in one tutorial.</summary>
public sealed class TutorialBaseSave : ISaveObject
{
    public bool isActive;
    public bool isFinished;
    public int progress;

    public void Flush() { }
}
