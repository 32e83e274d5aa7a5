using System.Runtime.InteropServices;
using Tarvolen.Content;

namespace Tarvolen.Desktop;

/// <summary>The program: reads the options, opens the window and runs the game until it is told to end.</summary>
internal static class Program
{
    private static volatile bool isSignalled;

    /// <param name="isOver">Asked before every frame.</param>
    public static void Play(Options options, Func<DesktopHost, bool> isOver)
    {
        // Reading the data takes about as long as opening the window, so they go side by side.
        Task<IReadOnlyList<Scene>> scenes = Task.Run(static () => GameContent.Load());
        using DesktopHost host = new(options.DataFolder, options.Size);
        GameLoop.Start(host, scenes.GetAwaiter().GetResult(), seed: Random.Shared.Next());
        FramePacer pacer = new();
        while (!isOver(host))
            GameLoop.Step(pacer.Next(Platform.TargetFrameRate));
        GameLoop.Stop();
    }

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(Options.USAGE);
            else
                PlayUntilClosed(options);
            return 0;
        }
        catch (LaunchException exception)
        {
            exception.Report();
            return LaunchException.EXIT_CODE;
        }
        catch (DataException exception)
        {
            foreach (string mistake in exception.Mistakes)
                Console.Error.WriteLine($"error: {mistake}");
            return LaunchException.EXIT_CODE;
        }
    }

    private static void PlayUntilClosed(Options options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterThisFrame);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterThisFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAfterThisFrame);

        Play(options, static host => isSignalled || host.Window.IsCloseRequested);
    }

    private static void EndAfterThisFrame(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isSignalled = true;
    }
}
