namespace Tarvolen.Content;

/// <summary>The UI of the "Game" scene.</summary>
public static class GameScreens
{
    public static UIController Create()
    {
        UIController ui = UiRoot.Create();
        InGameScreen.AddTo(ui);
        CompleteScreen.AddTo(ui);
        GameOverScreen.AddTo(ui);
        return ui;
    }
}
