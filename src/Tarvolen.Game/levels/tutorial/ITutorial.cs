namespace Tarvolen;

/// <summary>A scripted lesson that runs until the player has finished it once.</summary>
public interface ITutorial
{
    const string SAVE_IDENTIFIER = "TUTORIAL:{0}";

    TutorialID TutorialID { get; }

    bool IsActive { get; }

    bool IsFinished { get; }

    bool IsInitialised { get; }

    int Progress { get; }

    void Init();

    void StartTutorial();

    void FinishTutorial();

    void Unload();
}
