using System.Diagnostics;
using Tarvolen.Desktop;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Starts a new game through the real program's code, and times it from the birth of the process until a key moves the hero.</summary>
internal static class StartBench
{
    private const float LONGEST_START = 30;

    public static bool Measure(Dictionary<string, double> figures)
    {
        bool isLoaded = false, isInControl = false;
        GameLoading.OnLoadingFinished += () => isLoaded = true;

        using var folder = new DataFolder();
        Desktop.Program.Play(new Options(folder.Path, WindowBench.Size), host =>
        {
            host.Input.Set(Key.W, isLoaded);
            isInControl = isLoaded && CharacterBehaviour.GetBehaviour().MovementVelocity != Vector3.Zero;
            if (isInControl)
                figures["startSeconds"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            return isInControl || Clock.RealTime > LONGEST_START;
        });

        if (!isInControl)
            Console.Error.WriteLine($"the hero did not move within {LONGEST_START} s");
        return isInControl;
    }
}
