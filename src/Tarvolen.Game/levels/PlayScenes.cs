namespace Tarvolen.Varnholt;

/// <summary>The two scenes that play moves between, and the fade that hides the change.</summary>
public static class PlayScenes
{
    public const string GAME = "Game";
    public const string MENU = "Menu";
    public const float FADE_DURATION = 0.3f;

    /// <summary>Covers the screen, runs <paramref name="whileCovered"/>, loads the scene and uncovers it.</summary>
    public static void FadeTo(string sceneName, SimpleCallback? whileCovered = null) => Overlay.Show(FADE_DURATION, () =>
    {
        whileCovered?.Invoke();
        Scenes.Load(sceneName);
        Overlay.Hide(FADE_DURATION, null);
    }, false);
}
