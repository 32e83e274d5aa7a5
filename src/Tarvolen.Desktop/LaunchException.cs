namespace Tarvolen.Desktop;

/// <summary>A reason why the program cannot start, in one line that is meant for the player.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    public const int EXIT_CODE = 1;

    public void Report() => Console.Error.WriteLine($"error: {Message}");
}
