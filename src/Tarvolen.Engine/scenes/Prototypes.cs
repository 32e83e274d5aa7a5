namespace Tarvolen.Engine;

/// <summary>
/// Keeps the prototypes that a thread is building out of the scene, so that a worker can build one while the main thread
/// runs the game. A prototype never wakes, so nothing else of it is shared.
/// </summary>
internal static class Prototypes
{
    [ThreadStatic]
    private static List<Transform>? roots;

    [ThreadStatic]
    private static int depth;

    public static bool IsBuilding => depth > 0;

    /// <summary>The roots of the prototypes under construction on this thread.</summary>
    public static List<Transform> Roots => roots ??= [];

    public static Scope Enter()
    {
        depth++;
        return default;
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => depth--;
    }
}
