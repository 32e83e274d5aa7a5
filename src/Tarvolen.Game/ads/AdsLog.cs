namespace Tarvolen;

/// <summary>Advertising's log lines. The verbose ones are written only when the settings ask for them.</summary>
internal static class AdsLog
{
    private const string PREFIX = "[AdsManager]: ";

    public static void Info(string message) => Log.Info(PREFIX + message);

    public static void Warning(string message) => Log.Warning(PREFIX + message);

    public static void Error(string message) => Log.Error(PREFIX + message);

    public static void Verbose(string message, LogLevel level = LogLevel.Info)
    {
        if (Monetization.VerboseLogging)
            Log.Write(level, PREFIX + message);
    }
}
