using System.Collections.Concurrent;
using System.Reflection;
using Tarvolen.Content;

// The engine and the game's services are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarvolen.Tests;

/// <summary>
/// The base of tests that run the real engine on the headless host. It starts in an empty scene with fresh static
/// state, and fails the test on any logged error that the test did not expect.
/// </summary>
public abstract class Harness : IDisposable
{
    private static readonly StaticState gameStatics = CaptureStatics();

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = [];
    private readonly List<string> expectedErrors = [];
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("varnholt-test-");

    protected Harness()
    {
        Log.Sink = (level, message) => lines.Enqueue((level, message));
        Start([new Scene("Empty", () => { })], seed: 1);
    }

    protected HeadlessHost Host { get; private set; } = null!;

    /// <summary>A host of the test's own for the game to run on, in place of the headless one; asked at each start.</summary>
    protected virtual IHost? OwnHost => null;

    protected static int Coins
    {
        get => CurrencyController.Get(CurrencyType.Coins);
        set => CurrencyController.Set(CurrencyType.Coins, value);
    }

    protected IEnumerable<string> Logged(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Message);

    /// <summary>Quits and starts again, as a new process would, with the same data folder.</summary>
    protected void Restart(IReadOnlyList<Scene>? scenes = null, int seed = 1)
    {
        GameLoop.Stop();
        Start(scenes ?? [new Scene("Empty", () => { })], seed);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(Clock.PHYSICS_STEP);
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.PHYSICS_STEP));

    protected void StepUntil(Func<bool> condition, float longestSeconds = 30)
    {
        for (float waited = 0; !condition(); waited += Clock.PHYSICS_STEP)
        {
            if (waited > longestSeconds)
                Assert.Fail($"Still waiting after {longestSeconds} s.\n{string.Join('\n', Logged(LogLevel.Error).Take(3))}");
            Step();
        }
    }

    /// <summary>Asserts that an error containing the text has been logged, and lets such errors pass.</summary>
    protected void ExpectError(string text)
    {
        Assert.Contains(Logged(LogLevel.Error), message => message.Contains(text));
        expectedErrors.Add(text);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");

    public void Dispose()
    {
        GameLoop.Stop();
        dataFolder.Delete(recursive: true);
        string[] unexpected = [.. Logged(LogLevel.Error).Where(message => !expectedErrors.Exists(message.Contains)).Distinct().Take(5)];
        Assert.True(unexpected.Length == 0, $"Unexpected errors:\n{string.Join('\n', unexpected)}");
    }

    private static StaticState CaptureStatics()
    {
        GameLayers.Define();
        return new StaticState(Assembly.Load("Tarvolen.Game"));
    }

    private void Start(IReadOnlyList<Scene> scenes, int seed)
    {
        gameStatics.Restore();
        Host = new HeadlessHost(dataFolder.FullName);
        GameLoop.Start(OwnHost ?? (WatchedHost.IsWanted ? new WatchedHost(Host) : Host), scenes, seed);
    }
}
