namespace Tarvolen;

/// <summary>One platform's way of vibrating.</summary>
public abstract class BaseHapticWrapper
{
    public abstract void Init();

    public abstract void Play(float duration, float intensity);

    public abstract void Play(string patternID);

    public abstract void RegisterPattern(HapticPattern pattern);

    protected static void Log(string message)
    {
        if (Haptic.VerboseLogging)
            Engine.Log.Info($"[Haptic]: {message}");
    }

    /// <summary>Runs a call into the platform; a failure is logged and the game carries on.</summary>
    protected static void Try(SimpleCallback action, string errorMessage)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Engine.Log.Error($"[Haptic]: {errorMessage}");
            Engine.Log.Exception(exception);
        }
    }
}
