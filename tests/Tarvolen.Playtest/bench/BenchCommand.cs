/*
 * Without --part, the command starts its own program once for each part, one after another, and
 * merges the figures from each child into one dictionary. With --part, it measures in this process
 * and fills the dictionary directly. Both ways end in the same single line of JSON, printed only
 * on success, which is what lets the parent read a child's last line as its result.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tarvolen.Desktop;

namespace Tarvolen.Playtest;

/// <summary>Measures speed and memory, and ends with a line of JSON. The game's services are static, so each part runs in a process of its own.</summary>
internal static class BenchCommand
{
    private const int DECIMALS = 3;

    private static readonly string[] parts = ["start", "window", "world", "headless"];

    public static Command Command { get; } = new("bench", $"[--part {string.Join('|', parts)}] [--levels N]", Run);

    private static bool Run(Arguments arguments)
    {
        string? part = arguments.Text("--part");
        int levels = arguments.Number("--levels", WorldBench.WHOLE_WORLD);
        arguments.Finish();

        Dictionary<string, double> figures = [];
        // All stops at the first part that fails, so the parts after it do not run.
        bool isSound = part switch
        {
            null => parts.All(each => RunInNewProcess(each, levels, figures)),
            "start" => StartBench.Measure(figures),
            "window" => WindowBench.Measure(figures),
            "world" => WorldBench.Measure(figures, levels),
            "headless" => HeadlessBench.Measure(figures),
            _ => throw new LaunchException($"the benchmark has no part \"{part}\""),
        };
        if (isSound)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, DECIMALS))));
        return isSound;
    }

    private static bool RunInNewProcess(string part, int levels, Dictionary<string, double> figures)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        string[] arguments = [Command.Name, "--part", part, "--levels", levels.ToString(CultureInfo.InvariantCulture)];
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that filled the pipe would block and never exit.
        string[] lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        // A failed child prints no figures, so this comes before the last line is parsed. Its
        // error stream is not redirected and still reaches the console.
        if (process.ExitCode != 0)
            return false;

        Array.ForEach(lines[..^1], Console.WriteLine);
        // Add throws on a name that is already there, so no two parts may report the same figure.
        foreach ((string name, double value) in JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!)
            figures.Add(name, value);
        return true;
    }
}
