using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Plays the game as a decent player would, through the keyboard and mouse alone. It reads the scene and changes nothing in it.</summary>
internal sealed class Bot
{
    private const int FRAMES_PER_DECISION = 5;
    private const float LONGEST_ROOM = 240;
    private const int MOST_DEATHS_IN_A_LEVEL = 12;

    private readonly GameRun game;
    private readonly BotStyle style;
    private readonly Lookout lookout;
    private readonly Tactics tactics;
    private readonly Legs legs;

    public Bot(GameRun game, BotStyle style, int seed)
    {
        this.game = game;
        this.style = style;

        // Its own randomness: drawing from the game's would change the game.
        lookout = new Lookout(new Random(seed));
        tactics = new Tactics(style);
        legs = new Legs(game.Host.Input);
        Menus = new Menus(game, style);
    }

    public Menus Menus { get; }

    public int LevelsCompleted { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>Plays from wherever the game is until the next level-complete page.</summary>
    /// <exception cref="StuckException">A page or a room leads nowhere, or the level cannot be beaten.</exception>
    public LevelReport PlayLevel()
    {
        Menus.GoToLevel();
        var report = new LevelReport();
        while (!Fight(report))
        {
            Deaths++;
            if (++report.Deaths >= MOST_DEATHS_IN_A_LEVEL)
                throw new StuckException($"died {report.Deaths} times in level {report.Name}");
            Menus.GoToLevel();
        }

        LevelsCompleted++;
        return report;
    }

    /// <summary>Plays the running level to its end; false when that was the hero's death.</summary>
    public bool Fight(LevelReport report)
    {
        void CountChest(AbstractChestBehavior chest) => report.ChestsOpened++;

        AbstractChestBehavior.OnChestOpenedEvent += CountChest;
        while (LevelController.IsGameplayActive)
            PlayRoom(report);
        AbstractChestBehavior.OnChestOpenedEvent -= CountChest;
        legs.Stop();
        return !CharacterBehaviour.IsDead;
    }

    /// <summary>Plays the running room until it is left, the hero dies, or something else wants its turn.</summary>
    public void PlayRoomUntil(Func<bool> isInterrupted)
    {
        PlayRoom(new LevelReport(), isInterrupted);
        legs.Stop();
    }

    private void PlayRoom(LevelReport report, Func<bool>? isInterrupted = null)
    {
        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour()!;
        RoomData room = ActiveRoom.RoomData;
        float deadline = report.Seconds + LONGEST_ROOM;
        while (LevelController.IsGameplayActive && ActiveRoom.RoomData == room && isInterrupted?.Invoke() != true)
        {
            if (report.Seconds > deadline)
                throw new StuckException($"spent {LONGEST_ROOM} s in {Describe(report, hero)}");

            Decide(hero);
            game.Step(FRAMES_PER_DECISION);
            report.Seconds += FRAMES_PER_DECISION * Clock.PHYSICS_STEP;
            report.LowestHealth = MathF.Min(report.LowestHealth, hero.CurrentHealth / hero.MaxHealth);
        }
    }

    private void Decide(CharacterBehaviour hero)
    {
        if (!hero.IsActive || Navigation.Mesh is not { } mesh)
        {
            legs.Stop();
        }
        else if (ActiveRoom.AreAllEnemiesDead() && tactics.WantedChest is RewardedChestBehavior chest && Menus.IsOnOffer(chest))
        {
            legs.Stop();
            Menus.WatchVideoFor(chest);
        }
        else
        {
            Vector3 position = hero.Transform.Position;
            legs.Steer(mesh, position, hero.MovementSettings.MoveSpeed, tactics.Wish(hero, mesh), style.Dodges ? lookout.FindHazards(position) : []);
        }
    }

    private static string Describe(LevelReport report, CharacterBehaviour hero) =>
        $"room {Array.IndexOf(ActiveRoom.LevelData.Rooms, ActiveRoom.RoomData) + 1} of level {report.Name}, ending at {hero.Transform.Position:F1} with " +
        $"[{string.Join(", ", Tactics.EnemiesLeft.Select(enemy => $"{enemy.EnemyType} at {enemy.Position:F1}"))}] left";
}
