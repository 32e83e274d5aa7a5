using System.Diagnostics;
using Tarvolen.Content;
using Tarvolen.Desktop;
using Tarvolen.IAPStore;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>
/// Starts the game as the program does and has the bot play the first world in a window, touring the menu's pages on the
/// way. It weighs each frame by the game's own work, leaving out the wait for the picture to show.
/// </summary>
internal static class WorldBench
{
    /// <summary>Asked for instead of a number of levels, it plays the whole of the first world.</summary>
    public const int WHOLE_WORLD = 0;

    private const float LONGEST_START = 30;
    private const int TARGET_RATE = 60;
    private const int MOST_FRAMES_REPORTED = 12;
    private const int MOST_METHODS_NAMED = 8;

    public static bool Measure(Dictionary<string, double> figures, int levels)
    {
        using var folder = new DataFolder();

        // As the program does: the data is read while the window opens.
        Task<IReadOnlyList<Scene>> scenes = Task.Run(static () => GameContent.Load());
        using var window = new DesktopHost(folder.Path, WindowBench.Size);
        window.Window.TimesPresentation = true;
        var host = new CoverWatch(window);
        using var game = new GameRun(host, seed: 1, scenes.GetAwaiter().GetResult());
        List<(FrameCost Cost, bool IsSeen)> frames = [];
        game.Stepped += () => frames.Add((game.LastFrame, game.IsLoaded && !host.WasCovered));

        // Listening begins once the hero answers, so that it takes nothing from the start.
        JitWatch? compiles = null;
        bool isThrough = game.Attempt(() =>
        {
            figures["controlSeconds"] = TakeControl(game);
            compiles = new JitWatch();
            var bot = new Bot(game, new BotStyle(), seed: 1);
            int levelCount = levels == WHOLE_WORLD ? LevelController.LevelsDatabase.Worlds[0].Levels.Length : levels;
            for (int level = 1; level <= levelCount; level++)
            {
                bot.PlayLevel();
                if (level == 1)
                    TourMenu(game, bot.Menus);
            }
        });
        using JitWatch? named = compiles;
        if (!isThrough || game.Errors > 0)
            return false;

        List<FrameCost> seen = [.. frames.Where(frame => frame.IsSeen).Select(frame => frame.Cost)];
        figures["playWorkP99Ms"] = seen.Select(frame => frame.WorkMilliseconds).Percentile(99);
        figures["playWorkMaxMs"] = seen.Max(frame => frame.WorkMilliseconds);
        figures["coveredWorkMaxMs"] = frames.Where(frame => !frame.IsSeen).Max(frame => frame.Cost.WorkMilliseconds);
        figures["firstUseMs"] = seen.Where(frame => frame.IsFirstUse).Select(frame => frame.WorkMilliseconds).DefaultIfEmpty(0).Max();
        Report(frames, named!);
        return true;
    }

    /// <summary>Plays in real time, as the program does, holding a key until the hero answers it; returns the seconds since the process began.</summary>
    private static double TakeControl(GameRun game)
    {
        DateTime processStart = Process.GetCurrentProcess().StartTime;
        double SinceStart() => (DateTime.Now - processStart).TotalSeconds;

        Console.WriteLine($"the first frame at {SinceStart():F2} s");
        var pacer = new FramePacer();
        CharacterBehaviour? hero = null;
        bool wasLoaded = false;
        while (hero is null || hero.MovementVelocity == Vector3.Zero)
        {
            if (Clock.RealTime > LONGEST_START)
                throw new StuckException($"the hero did not move within {LONGEST_START} s");

            game.Host.Input.Set(Key.W, game.IsLoaded);
            game.StepOnce(pacer.Next(TARGET_RATE));
            hero = game.IsLoaded ? CharacterBehaviour.GetBehaviour() : null;
            if (game.IsLoaded && !wasLoaded)
                Console.WriteLine($"the loading screen began to leave at {SinceStart():F2} s");
            wasLoaded = game.IsLoaded;
        }

        double seconds = SinceStart();
        game.Host.Input.Set(Key.W, false);
        return seconds;
    }

    private static void TourMenu(GameRun game, Menus menus)
    {
        menus.GoToMainMenu();
        menus.Close(menus.Open<MenuStoreButton, UIStore>().closeButton);
        menus.Close(menus.Open<MenuWeaponButton, UIWeaponPage>().backButton);
        menus.Close(menus.Open<MenuCharacterButton, UICharactersPanel>().backButton);
        new Pointer(game).Click(Menus.Shown<UIMainMenu>()!.settingsButton);
        menus.Close(Menus.Shown<UISettings>()!.closeButton);
    }

    /// <summary>The slowest frames that the player saw and that a cover hid, and those that the player saw do something for the first time.</summary>
    private static void Report(List<(FrameCost Cost, bool IsSeen)> frames, JitWatch compiles)
    {
        IEnumerable<(int Index, (FrameCost Cost, bool IsSeen) Item)> Slowest(bool isSeen) =>
            frames.Index().Where(frame => frame.Item.IsSeen == isSeen).OrderByDescending(frame => frame.Item.Cost.WorkMilliseconds).Take(MOST_FRAMES_REPORTED / 2);

        var firstUses = frames.Index().Where(frame => frame.Item.IsSeen && frame.Item.Cost.IsFirstUse);
        foreach ((int index, (FrameCost cost, bool isSeen)) in Slowest(true).Concat(Slowest(false)).Concat(firstUses).DistinctBy(frame => frame.Index).OrderBy(frame => frame.Index))
        {
            Console.WriteLine($"frame {index}: {cost.WorkMilliseconds:F1} ms of work and {cost.DeviceMilliseconds:F1} ms showing it, "
                + $"{cost.Compiled} methods compiled, {cost.Made} things made {cost.LastMade}, {cost.Collections} collections pausing it {cost.PausedMilliseconds:F1} ms"
                + (isSeen ? "" : ", covered"));
            if (isSeen && cost.Compiled > 0)
                Console.WriteLine("  compiled: " + string.Join(", ", compiles.Between(cost.Began, cost.Ended, MOST_METHODS_NAMED)));
        }
    }
}
