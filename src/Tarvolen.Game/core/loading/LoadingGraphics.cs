namespace Tarvolen;

/// <summary>The loading screen. It outlives the start-up scene, shows the loading message and fades away at the end.</summary>
public sealed class LoadingGraphics : Component
{
    private const float FADE_DURATION = 0.6f;

    private static LoadingGraphics? shown;
    private static SimpleCallback? whenGone;

    internal Label loadingText = null!;
    internal Image backgroundImage = null!;
    internal CanvasScaler canvasScaler = null!;

    /// <summary>The logo and whatever else is drawn on the background; it fades with it.</summary>
    internal AlphaGroup? artwork;

    /// <summary>Whether the loading screen still covers some of the game.</summary>
    public static bool IsShown => shown.Exists();

    /// <summary>Runs the callback once the loading screen has faded away, or at once when none is shown.</summary>
    public static void InvokeWhenGone(SimpleCallback callback)
    {
        if (IsShown)
            whenGone += callback;
        else
            callback();
    }

    protected override void OnCreate()
    {
        shown = this;
        Entity.IsPersistent = true;
        UIUtils.MatchSize(canvasScaler);
        loadingText.Text = "Loading..";
    }

    protected override void OnEnable()
    {
        GameLoading.OnLoading += ShowMessage;
        GameLoading.OnLoadingFinished += FadeAway;
    }

    protected override void OnDisable()
    {
        GameLoading.OnLoading -= ShowMessage;
        GameLoading.OnLoadingFinished -= FadeAway;
    }

    private void ShowMessage(float state, string message) => loadingText.Text = message;

    private void FadeAway()
    {
        loadingText.DOFade(0, FADE_DURATION, unscaledTime: true).KeepAcrossScenes();
        artwork?.DOFade(0, FADE_DURATION, unscaledTime: true).KeepAcrossScenes();
        backgroundImage.DOFade(0, FADE_DURATION, unscaledTime: true).KeepAcrossScenes().OnComplete(Leave);
    }

    private void Leave()
    {
        Entity.Destroy();
        shown = null;
        SimpleCallback? callbacks = whenGone;
        whenGone = null;
        callbacks?.Invoke();
    }
}
