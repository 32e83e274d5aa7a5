namespace Tarvolen.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised with every message, on the thread that wrote it.</summary>
    public static event Action<string>? Written;

    /// <summary>Where lines go; the console unless something else takes them.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToConsole;

    public static void Write(LogLevel level, string message)
    {
        Sink(level, message);
        Written?.Invoke(message);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static callback => callback?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
        where T : allows ref struct
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void WriteToConsole(LogLevel level, string message)
    {
        try
        {
            Console.WriteLine(level switch
            {
                LogLevel.Error => $"error: {message}",
                LogLevel.Warning => $"warning: {message}",
                _ => message,
            });
        }
        catch (IOException)
        {
            // The terminal has closed, or the output's disk is full. There is nowhere left to say so, and the game must still save.
        }
    }
}
