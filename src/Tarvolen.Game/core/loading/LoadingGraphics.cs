namespace Tarvolen;

/// <summary>The loading screen. It outlives the start-up scene, shows the loading message and fades away at the end.</summary>
public sealed class LoadingGraphics : Component
{
    private const float FADE_DURATION = 0.6f;

    private static LoadingGraphics? shown;
    private static SimpleCallback? whenLifting;
    private static SimpleCallback? whenGone;
    private static bool isLifting;

    internal Label loadingText = null!;
    internal Image backgroundImage = null!;
    internal CanvasScaler canvasScaler = null!;

    /// <summary>The logo and whatever else is drawn on the background; it fades with it.</summary>
    internal AlphaGroup? artwork;

    /// <summary>Whether the loading screen still covers some of the game.</summary>
    public static bool IsShown => shown.Exists();

    /// <summary>Runs the callback as the loading screen begins to fade, when what it covered first shows through; at once when none is shown or it is fading.</summary>
    public static void InvokeWhenLifting(SimpleCallback callback)
    {
        if (IsShown && !isLifting)
            whenLifting += callback;
        else
            callback();
    }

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
        isLifting = false;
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
        isLifting = true;
        Call(ref whenLifting);
    }

    private void Leave()
    {
        Entity.Destroy();
        shown = null;
        Call(ref whenGone);
    }

    /// <summary>Empties the list before calling it, so that a callback may wait again.</summary>
    private static void Call(ref SimpleCallback? callbacks)
    {
        SimpleCallback? called = callbacks;
        callbacks = null;
        called?.Invoke();
    }
}
