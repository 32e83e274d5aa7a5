using System.Text.Json;

namespace Tarvolen.Playtest;

/// <summary>Has the bot play levels on the headless host, with a line of figures for each and a line of JSON at the end.</summary>
internal static class PlayCommand
{
    public static Command Command { get; } = new("play", "--levels N --seed S [--data-dir DIR] [--no-upgrades] [--no-dodging] [--watch-ads]", Run);

    private static bool Run(Arguments arguments)
    {
        int levels = arguments.Number("--levels", 1), seed = arguments.Number("--seed", 1);
        var style = new BotStyle(!arguments.Flag("--no-upgrades"), !arguments.Flag("--no-dodging"), arguments.Flag("--watch-ads"));
        string? chosenFolder = arguments.Text("--data-dir");
        arguments.Finish();

        using var folder = new DataFolder(chosenFolder);
        var game = new GameRun(new HeadlessHost(folder.Path), seed);
        var bot = new Bot(game, style, seed);
        bool isThrough;
        using (game)
        {
            Console.WriteLine(LevelReport.HEADING);
            isThrough = game.Attempt(() =>
            {
                while (bot.LevelsCompleted < levels)
                    Console.WriteLine(bot.PlayLevel());
            });
        }

        // Counted after quitting, which can log errors too.
        var summary = new { levelsCompleted = bot.LevelsCompleted, deaths = bot.Deaths, frames = game.Frames, errors = game.Errors, stuck = !isThrough };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return isThrough && game.Errors == 0;
    }
}
