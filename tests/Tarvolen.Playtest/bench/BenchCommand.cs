using System.Diagnostics;
using System.Text.Json;
using Tarvolen.Desktop;

namespace Tarvolen.Playtest;

/// <summary>Measures speed and memory, and ends with a line of JSON. The game's services are static, so each part runs in a process of its own.</summary>
internal static class BenchCommand
{
    private const int DECIMALS = 3;

    private static readonly string[] parts = ["start", "window", "headless"];

    public static Command Command { get; } = new("bench", $"[--part {string.Join('|', parts)}]", Run);

    private static bool Run(Arguments arguments)
    {
        string? part = arguments.Text("--part");
        arguments.Finish();

        Dictionary<string, double> figures = [];
        bool isSound = part switch
        {
            null => parts.All(each => RunInNewProcess(each, figures)),
            "start" => StartBench.Measure(figures),
            "window" => WindowBench.Measure(figures),
            "headless" => HeadlessBench.Measure(figures),
            _ => throw new LaunchException($"the benchmark has no part \"{part}\""),
        };
        if (isSound)
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, DECIMALS))));
        return isSound;
    }

    private static bool RunInNewProcess(string part, Dictionary<string, double> figures)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        using Process process = Process.Start(new ProcessStartInfo(program, [Command.Name, "--part", part]) { RedirectStandardOutput = true })!;
        string[] lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        if (process.ExitCode != 0)
            return false;

        Array.ForEach(lines[..^1], Console.WriteLine);
        foreach ((string name, double value) in JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1])!)
            figures.Add(name, value);
        return true;
    }
}
