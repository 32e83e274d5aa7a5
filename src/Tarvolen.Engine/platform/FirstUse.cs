namespace Tarvolen.Engine;

/// <summary>
/// Counts what the main thread makes, builds or uploads because it is needed that very frame rather than ahead of time.
/// Each is a stall that preparation behind the loading screen should have taken, so a benchmark looks for them.
/// </summary>
public static class FirstUse
{
    private static int count;

    public static int Count => Volatile.Read(ref count);

    /// <summary>What was noted last, to tell whoever looks what to prepare.</summary>
    public static string Latest { get; private set; } = "";

    /// <summary>Work on other threads is not counted, since no frame waits for it.</summary>
    public static void Note(string what)
    {
        if (!GameLoop.IsOnMainThread)
            return;

        Interlocked.Increment(ref count);
        Latest = what;
    }
}
