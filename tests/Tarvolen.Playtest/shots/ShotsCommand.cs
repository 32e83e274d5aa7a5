/*
 * Runs one scripted playthrough and judges it by the pictures it yields. Run sets up the window,
 * the game and the photographer, then hands over to Play inside Attempt. Pictures come two ways:
 * Photographer.Watch takes the awaited moments by itself as the game steps, while Play steers
 * through the pause page and the menus and asks for those pictures by name. Both share the
 * photographer's numbering, so files sort in the order they were taken.
 */
using Tarvolen.Desktop;
using Tarvolen.IAPStore;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Has the bot play a new game in a real window, and saves a picture of every page, state and fight on the way.</summary>
internal sealed class ShotsCommand(GameRun game, Photographer photographer, int seed)
{
    private const int FIRST_WORLD_LEVELS = 10;
    private const float SETTLING_TIME = 1;

    private readonly Bot bot = new(game, new BotStyle(WatchesAds: true), seed);
    private readonly Bot recklessBot = new(game, new BotStyle(Dodges: false, WatchesAds: true), seed);
    private readonly Pointer pointer = new(game);

    public static Command Command { get; } = new("shots", "DIR [--size WxH] [--levels N] [--seed S]", Run);

    private static bool Run(Arguments arguments)
    {
        Vector2? size = arguments.Text("--size") is { } text ? Options.ParseSize(text) : null;
        int levels = arguments.Number("--levels", FIRST_WORLD_LEVELS), seed = arguments.Number("--seed", 1);
        string pictures = arguments.Operand("the folder for the pictures");
        arguments.Finish();

        // Disposal goes in reverse order, so the game ends before its host, and the host before
        // the folder it was given.
        using var folder = new DataFolder();
        using var host = new DesktopHost(folder.Path, size, isScripted: true);
        host.Window.IsDrawing = false;
        using var game = new GameRun(host, seed);
        // CreateDirectory accepts a folder that already exists, and FullName makes the printed
        // paths absolute.
        var photographer = new Photographer(host.Window, Directory.CreateDirectory(pictures).FullName, Moments.All(game));
        game.Stepped += photographer.Watch;
        bool isThrough = game.Attempt(() => new ShotsCommand(game, photographer, seed).Play(levels));

        // A shorter run cannot be expected to come across everything.
        bool isComplete = levels < FIRST_WORLD_LEVELS || !photographer.Missing.Any();
        if (!isComplete)
            Console.Error.WriteLine($"never seen: {string.Join(", ", photographer.Missing)}");
        return isThrough && isComplete && game.Errors == 0;
    }

    private void Play(int levels)
    {
        // On a boss level the reckless bot goes first, and the careful one plays only if that
        // fight returns false. Other levels go straight to the careful bot.
        for (int level = 1; level <= levels; level++)
        {
            bot.Menus.GoToLevel();
            if (level == 2)
                Pause();

            // The game-over page and its ads need deaths, which the bosses see to if the hero does not dodge.
            if (LevelController.CurrentLevelData.Type != LevelType.Boss || !recklessBot.Fight(new LevelReport()))
                bot.PlayLevel();
            // With 3 levels the menus are toured after the first and the third; with 1, just once,
            // as "first".
            if (level == 1 || level == levels)
                TourMenu(level == 1 ? "first" : "later");
        }
    }

    private void Pause()
    {
        // Relies on GoToLevel having left the game page on show, so this must come straight after
        // it.
        UIGame page = Menus.Shown<UIGame>()!;
        game.Wait(SETTLING_TIME);
        ClickAndTake(page.PauseButton, "pause");
        pointer.Click(page.pauseResumeButton);
        // Play must not go on while the clock stands still.
        game.WaitFor("the game to resume", () => Clock.TimeScale > 0);
    }

    private void TourMenu(string when)
    {
        Menus menus = bot.Menus;
        menus.GoToMainMenu();
        photographer.Take($"menu-{when}");

        ClickAndTake(Menus.Shown<UIMainMenu>()!.settingsButton, $"settings-{when}");
        menus.Close(Menus.Shown<UISettings>()!.closeButton);

        UIStore store = menus.Open<MenuStoreButton, UIStore>();
        photographer.Take($"store-{when}");
        ClickAndTake(store.freeCoinsButton!.Entity.GetInChildren<Button>()!, $"store-gift-{when}");
        menus.Close(store.closeButton);

        UIWeaponPage weapons = menus.Open<MenuWeaponButton, UIWeaponPage>();
        photographer.Take($"weapons-{when}");
        menus.Close(weapons.backButton);

        UICharactersPanel heroes = menus.Open<MenuCharacterButton, UICharactersPanel>();
        photographer.Take($"heroes-{when}");
        menus.Close(heroes.backButton);
    }

    /// <summary>
    /// The wait lets the click arrive and the page settle before the picture. The game steps
    /// meanwhile, so awaited moments may be taken in between.
    /// </summary>
    private void ClickAndTake(Button button, string name)
    {
        pointer.Click(button);
        game.Wait(SETTLING_TIME);
        photographer.Take(name);
    }
}
