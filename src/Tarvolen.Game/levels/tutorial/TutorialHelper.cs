namespace Tarvolen;

/// <summary>The switch for skipping tutorials, which is off in the game that we ship.</summary>
public static class TutorialHelper
{
    public static bool IsTutorialSkipped() => false;
}
