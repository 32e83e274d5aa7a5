using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Puts the bot into any room of the campaign, with a hero who takes hits but outlasts them, and records what the fight costs.</summary>
internal sealed class Arena
{
    private const int HERO_HEALTH = 1_000_000;
    private const int SKIRMISH_FRAMES = 120;
    private const float SETTLING_TIME = 1;

    private readonly GameRun game;
    private readonly Bot bot;

    public Arena(GameRun game)
    {
        this.game = game;
        bot = new Bot(game, new BotStyle(), seed: 1);
        bot.Menus.GoToLevel();
    }

    public void ChangeScene(string name)
    {
        Load(name);
        game.Wait(SETTLING_TIME);
    }

    public void Enter(CampaignRoom room)
    {
        LevelSave save = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
        (save.WorldIndex, save.LevelIndex) = (room.WorldIndex, room.LevelIndex);

        // A level begins with its first room, so this one stands in for that while the scene is built.
        RoomData[] rooms = room.Level.Rooms;
        RoomData first = rooms[0];
        rooms[0] = room.Data;
        Load(PlayScenes.GAME);
        rooms[0] = first;
        game.WaitFor("the hero", () => CharacterBehaviour.GetBehaviour().IsActive);
    }

    /// <summary>Enters a room and fights for a moment.</summary>
    public void Skirmish(CampaignRoom room) => FightOnce(room, WeaponsController.Weapons[0], SKIRMISH_FRAMES);

    /// <summary>Fights with each weapon in turn, entering the room again as often as it takes.</summary>
    public List<FrameCost> Fight(CampaignRoom room, int framesPerWeapon)
    {
        List<FrameCost> frames = [];
        foreach (WeaponData weapon in WeaponsController.Weapons)
        {
            int goal = frames.Count + framesPerWeapon;
            while (frames.Count < goal)
                frames.AddRange(FightOnce(room, weapon, goal - frames.Count));
        }

        return frames;
    }

    /// <summary>Only the thick of it counts: from the first enemy in range until half of them are dead.</summary>
    private List<FrameCost> FightOnce(CampaignRoom room, WeaponData weapon, int mostFrames)
    {
        Enter(room);
        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour();
        hero.SetStats(new CharacterStats { health = HERO_HEALTH });
        int expectedPower = WeaponsController.GetCeilingKeyPower(room.Level.RequiredUpg);
        hero.SetGun(weapon, weapon.Upgrades.Skip(1).MinBy(upgrade => Math.Abs(upgrade.Power - expectedPower))!);
        bot.PlayRoomUntil(() => hero.IsCloseEnemyFound);

        List<FrameCost> frames = [];
        void Record() => frames.Add(game.LastFrame);

        game.Stepped += Record;
        bot.PlayRoomUntil(() => frames.Count >= mostFrames || Tactics.EnemiesLeft.Count() * 2 <= room.Data.EnemyEntities.Length);
        game.Stepped -= Record;
        return frames;
    }

    private void Load(string sceneName)
    {
        LevelController.UnloadLevel();
        Scenes.Load(sceneName);
        game.Step();
    }
}
