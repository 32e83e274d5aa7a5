/*
 * End-to-end checks of the built program, run through dotnet as a child process with its own data
 * folder. Run starts it, gathers both output streams and returns them with the exit code as an
 * Outcome. Tests of refused starts hand that to AssertRefused, which wants exit code 1 and a
 * single error line. The drawing test instead keeps the Run task pending while it watches the
 * screen, then signals the process through the game field. Dispose kills whatever is still running
 * before it deletes the folder.
 */
using System.Diagnostics;

namespace Tarvolen.Tests;

/// <summary>Starts the real program as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varnholt-program-");
    /// <summary>
    /// Set by Run, so that a test can signal the process and Dispose can end it.
    /// </summary>
    private Process? game;

    /// <summary>
    /// Neither new nor data exists at first, so the program has to create both levels.
    /// </summary>
    private string DataFolder => Path.Combine(folder.FullName, "new", "data");

    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public async Task ItDrawsTheGameInARealWindowAndASignalEndsItInOrder(string signal)
    {
        // The first level is played on a lawn, which the loading screen has nothing like.
        static bool ShowsLawn(int[] pixels) =>
            pixels.Distinct().Count() > 1000 && pixels.Count(pixel => (pixel >> 8 & 255) > Math.Max(pixel >> 16, pixel & 255) + 25) > pixels.Length / 4;

        using VirtualScreen screen = new(270, 480);
        Task<Outcome> run = Run(screen.Display, "--size", "270x480", "--data-dir", DataFolder);
        // Polls every 100 ms and stops early if the program ends. The loop is bounded too: when
        // the patience of Run is used up, its task fails, wins the WhenAny, and awaiting it
        // throws.
        while (!ShowsLawn(screen.ReadPixels()))
        {
            if (await Task.WhenAny(run, Task.Delay(100)) == run)
                Assert.Fail($"It ended before it drew the game: {await run}");
        }

        VirtualScreen.Signal(game!, signal);
        Outcome outcome = await run;

        Assert.Equal(0, outcome.ExitCode);
        Assert.DoesNotContain(outcome.Lines, line => line.StartsWith("error:"));
        Assert.True(File.Exists(Path.Combine(DataFolder, "save")));
    }

    /// <summary>
    /// An option in the place of a value is not taken as that value, a size of zero is refused, and
    /// so is a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("unknown option", "--fullscreen")]
    [InlineData("needs a value", "--data-dir")]
    [InlineData("needs a value", "--data-dir", "--size", "540x960")]
    [InlineData("WxH", "--size", "540")]
    [InlineData("WxH", "--size", "0x960")]
    [InlineData("WxH", "--size", "540x99999999999")]
    public async Task ABadOptionGivesOneLine(string complaint, params string[] arguments) => AssertRefused(complaint, await Run(null, arguments));

    [Fact]
    public async Task HelpNeedsNoDisplay()
    {
        Outcome outcome = await Run(null, "--help");

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains(outcome.Lines, line => line.Contains("--data-dir DIR"));
    }

    [Fact]
    public async Task ADataFolderThatCannotBeCreatedGivesOneLine()
    {
        // A plain file stands where a parent folder is needed, which stops the creation whatever
        // rights the test runs with.
        File.WriteAllText(Path.Combine(folder.FullName, "new"), "a file in the folder's way");

        AssertRefused("data folder", await Run(null, "--data-dir", DataFolder));
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData(":5999")]
    public async Task NoDisplayGivesOneLine(string? display) => AssertRefused("no display", await Run(display, "--data-dir", DataFolder));

    [LinuxTheory]
    [InlineData("GLX")]
    public async Task ADisplayWithoutOpenGlGivesOneLine(string missingExtension)
    {
        using VirtualScreen screen = new(270, 480, "-extension", missingExtension);

        AssertRefused("OpenGL", await Run(screen.Display, "--data-dir", DataFolder));
    }

    public void Dispose()
    {
        // Kill does nothing to a process that has already exited. Waiting afterwards makes sure
        // that it no longer writes to the folder when that is deleted.
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        folder.Delete(recursive: true);
    }

    private static void AssertRefused(string complaint, Outcome outcome)
    {
        Assert.Equal(1, outcome.ExitCode);
        // The lines come from both streams, so a stack trace or a stray message on either one
        // fails this.
        Assert.StartsWith("error:", Assert.Single(outcome.Lines));
        Assert.Contains(complaint, outcome.Lines[0]);
    }

    /// <summary>
    /// Everything up to the first await runs before the caller gets the task, so game is already
    /// set when a test goes on to use it.
    /// </summary>
    private async Task<Outcome> Run(string? display, params string[] arguments)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, "varnholt.dll"), .. arguments];

        // A test run in the background has Ctrl-C switched off, and would pass that on.
        if (OperatingSystem.IsLinux())
            command = ["env", "--default-signal=INT,HUP", .. command];

        game = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        // Both streams are read at once, because a child blocks when the pipe nobody reads is
        // full. The timeout only gives up the wait; the process itself is ended by Dispose.
        string[] output = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()).WaitAsync(PATIENCE);
        // The streams can close shortly before the process is gone, and ExitCode may be read only
        // after it has exited.
        await game.WaitForExitAsync();
        return new Outcome(game.ExitCode, string.Concat(output).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private sealed record Outcome(int ExitCode, string[] Lines)
    {
        public override string ToString() => $"exit code {ExitCode}\n{string.Join('\n', Lines)}";
    }
}
