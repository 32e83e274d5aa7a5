using System.Runtime.InteropServices;
using Tarvolen.Content;

namespace Tarvolen.Desktop;

/// <summary>The program: reads the options, opens the window and runs the game until it is told to end.</summary>
internal static class Program
{
    private static volatile bool isSignalled;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(Options.USAGE);
            else
                Play(options);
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

    private static void Play(Options options)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterThisFrame);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterThisFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAfterThisFrame);

        IReadOnlyList<Scene> scenes = GameContent.Load();
        using DesktopHost host = new(options.DataFolder, options.Size);
        GameLoop.Start(host, scenes, seed: Random.Shared.Next());
        FramePacer pacer = new();
        while (!isSignalled && !host.Window.IsCloseRequested)
            GameLoop.Step(pacer.Next(Platform.TargetFrameRate));
        GameLoop.Stop();
    }

    private static void EndAfterThisFrame(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isSignalled = true;
    }
}
