using Tarvolen.Content;

namespace Tarvolen.Playtest;

/// <summary>The real game on a host, from start-up to quitting, stepped at 60 frames a second as fast as it will go.</summary>
internal sealed class GameRun : IDisposable
{
    private const int MOST_ERRORS_SHOWN = 10;

    private int errors;

    /// <param name="scenes">What <see cref="GameContent.Load"/> gave, if it has already run.</param>
    public GameRun(IHost host, int seed, IReadOnlyList<Scene>? scenes = null)
    {
        Host = host;
        Log.Sink = OnLogged;
        GameLoading.OnLoadingFinished += () => IsLoaded = true;
        GameLoop.Start(host, scenes ?? GameContent.Load(), seed);
    }

    /// <summary>Raised after every frame, for whoever watches the bot play.</summary>
    public event Action? Stepped;

    public IHost Host { get; }

    /// <summary>True once the loading screen has begun to leave.</summary>
    public bool IsLoaded { get; private set; }

    public int Frames { get; private set; }

    public FrameCost LastFrame { get; private set; }

    /// <summary>The errors logged so far.</summary>
    public int Errors => errors;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepOnce(Clock.PHYSICS_STEP);
    }

    public void StepOnce(float seconds)
    {
        LastFrame = FrameCost.OfNextFrame(seconds);
        Frames++;
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.PHYSICS_STEP));

    /// <exception cref="StuckException">It did not happen in time.</exception>
    public void WaitFor(string what, Func<bool> hasHappened, float longestSeconds = 15)
    {
        for (float waited = 0; !hasHappened(); waited += Clock.PHYSICS_STEP)
        {
            if (waited > longestSeconds)
                throw new StuckException($"waited {longestSeconds} s for {what}");
            Step();
        }
    }

    /// <summary>Runs a script, and reports it if the bot gets stuck there.</summary>
    public bool Attempt(Action script)
    {
        try
        {
            script();
            return true;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine($"stuck at frame {Frames} in \"{Scenes.ActiveName}\": {stuck.Message}");
            return false;
        }
    }

    public void Dispose() => GameLoop.Stop();

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error && Interlocked.Increment(ref errors) <= MOST_ERRORS_SHOWN)
            Console.Error.WriteLine($"error at frame {Frames}: {message}");
    }
}
