using System.Text.Json;
using Tarvolen.LevelSystem;

namespace Tarvolen.Playtest;

/// <summary>Takes turns between random input and the bot, which must find its way back into play every time.</summary>
internal static class MonkeyCommand
{
    private const int MOST_STARTING_COINS = 6000;

    public static Command Command { get; } = new("monkey", "--seed S --frames N", Run);

    private static bool Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1), frames = arguments.Number("--frames", 50_000);
        arguments.Finish();

        using var folder = new DataFolder();
        var host = new HeadlessHost(folder.Path);
        var game = new GameRun(host, seed);
        var inspector = new Inspector(game);
        bool isThrough;
        using (game)
        {
            var dice = new Random(seed);
            ChooseStart(seed, dice);
            var monkey = new Monkey(game, host, dice);
            var bot = new Bot(game, new BotStyle(WatchesAds: true), seed);
            isThrough = game.Attempt(() =>
            {
                while (game.Frames < frames && game.Errors == 0)
                {
                    monkey.Rampage();
                    bot.Menus.GoToLevel();

                    // The monkey soon leaves any level, so the later rooms are met only if the bot is given several.
                    for (int rooms = dice.Next(4); rooms > 0 && LevelController.IsGameplayActive; rooms--)
                        bot.PlayRoomUntil(() => false);
                    if (LevelController.IsGameplayActive)
                        bot.PlayRoomUntil(monkey.NextInterruption());
                }
            });
        }

        Console.WriteLine($"reached: {string.Join(", ", inspector.Reached)}");
        Console.WriteLine(JsonSerializer.Serialize(new { frames = game.Frames, errors = game.Errors, stuck = !isThrough }));
        return isThrough && game.Errors == 0;
    }

    /// <summary>Each seed starts in the next level of the campaign, with some coins, so that a short run can meet anything.</summary>
    private static void ChooseStart(int seed, Random dice)
    {
        (int World, int Level)[] levels =
            [.. GameSettings.GetSettings().LevelsDatabase.Worlds.SelectMany((world, index) => world.Levels.Select((_, level) => (index, level)))];
        LevelSave save = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
        (save.WorldIndex, save.LevelIndex) = levels[(seed + levels.Length - 1) % levels.Length];
        CurrencyController.Add(CurrencyType.Coins, dice.Next(MOST_STARTING_COINS));
    }
}
