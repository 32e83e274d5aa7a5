using System.Diagnostics;
using Tarvolen.Content;
using Tarvolen.Desktop;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Starts a new game as the real program does, and times it from the birth of the process until a key moves the hero.</summary>
internal static class StartBench
{
    private const float LONGEST_START = 30;

    public static bool Measure(Dictionary<string, double> figures)
    {
        bool isLoaded = false;
        GameLoading.OnLoadingFinished += () => isLoaded = true;

        using var folder = new DataFolder();
        IReadOnlyList<Scene> scenes = GameContent.Load();
        using var host = new DesktopHost(folder.Path, WindowBench.Size);
        GameLoop.Start(host, scenes, seed: 1);
        var pacer = new FramePacer();
        bool isInControl = false;
        while (!isInControl && Clock.RealTime < LONGEST_START)
        {
            host.Input.Set(Key.W, isLoaded);
            GameLoop.Step(pacer.Next(Platform.TargetFrameRate));
            isInControl = isLoaded && CharacterBehaviour.GetBehaviour().MovementVelocity != Vector3.Zero;
        }

        DateTime end = DateTime.Now;
        GameLoop.Stop();
        figures["startSeconds"] = (end - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (!isInControl)
            Console.Error.WriteLine($"the hero did not move within {LONGEST_START} s");
        return isInControl;
    }
}
