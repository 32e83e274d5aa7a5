/*
 * Plays short levels through and checks what carries over between rooms, restarts and scenes.
 * Tests load a level with Play or Boot, act on the hero and enemies directly, and step frames
 * until a condition holds. ActiveRoom, Hero and Progress give the current room, hero and saved
 * position, so a value to compare has to be captured before a room or scene changes. The helpers
 * at the end measure the fade and stop on the frame in which a room changes.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class LevelFlowTests : LevelHarness
{
    [Fact]
    public void GateOpensOnTheLastKillAndLeadsToTheNextRoomWithTheHealthThatWasLeft()
    {
        Play(null, RoomWith(". p . p ."), Room);
        RoomData first = ActiveRoom.RoomData;
        Hero.TakeDamage(10);

        Kill(ActiveRoom.Enemies[0]);
        Hero.SetPosition(ActiveRoom.ExitPoints[0].Transform.Position - Vector3.UnitZ * 0.8f);
        // One enemy still lives while the hero waits at the gate; a hit from it would spoil the
        // exact MaxHealth - 10 expected below.
        Hero.MakeInvulnerable(5);
        StepSeconds(1);
        Assert.Same(first, ActiveRoom.RoomData);

        // The hero already stands in the gate, so the contact that lasts has to count.
        Kill(ActiveRoom.Enemies[1]);
        StepUntil(() => ActiveRoom.RoomData != first && Hero.IsActive, 2);
        StepSeconds(0.5f);

        AssertNear(ActiveRoom.RoomData.SpawnPoint, Hero.Transform.Position, 0.05f);
        Assert.True(Hero.IsActive);
        Assert.Equal(Hero.MaxHealth - 10, Hero.CurrentHealth);
        // The first room had two enemies and this one has one, so a single living enemy also shows
        // that the old ones are gone.
        Assert.False(Assert.Single(Scenes.FindAll<BaseEnemyBehavior>()).IsDead);
        Assert.False(Assert.Single(ActiveRoom.ExitPoints).IsExitActivated);
    }

    [Fact]
    public void PauseOnTheWayOutOfARoomLeavesTheHeroReadyInTheNext()
    {
        Play(null, Room, Room);
        TakeGamepad();
        LevelController.OnPlayerExitLevel();

        PressAndWait(PadButton.Start, PadButton.South);

        Assert.Same(LevelController.CurrentLevelData.Rooms[1], ActiveRoom.RoomData);
        Assert.True(Hero.IsActive && Hero.EnemyDetector.Entity.IsActive);
        AssertNear(ActiveRoom.RoomData.SpawnPoint, Hero.Transform.Position, 0.05f);
    }

    [Fact]
    public void CompletionCreditsTheWholeRewardOnceAndIsThereAfterARestart()
    {
        // The reward is spread over two rooms. The last one has no gate, so killing its enemies is
        // enough to complete the level.
        Play(data =>
        {
            LevelOf(data).xpAmount = 7;
            LevelOf(data).dropData =
            [
                DropData.Coins(100),
                new() { DropType = DropableItemType.WeaponCard, Weapon = Weapon(data, "tesla"), Amount = 3 },
                new() { DropType = DropableItemType.WeaponCard, Weapon = Weapon(data, "minigun"), Amount = 2 },
            ];
        }, Room, RoomWithoutGate);

        ClearAndLeaveRoom();
        // After one room of two the screen shows half the coins, 100 / 2 = 50, while the credited
        // balance stays 0 until the level is complete.
        Assert.Equal(("50", 0), (ShownCoins, Coins));
        KillAll();
        StepSeconds(3);

        Assert.True(Find<UIComplete>().IsPageDisplayed);
        Assert.False(GameController.IsGameActive);
        Assert.Empty(Scenes.FindAll<BaseDropBehavior>());
        Assert.Equal(7, ExperienceController.CollectedExperiencePoints);

        Play(Room);
        Assert.Equal(100, Coins);
        Assert.Equal((3, 0), (WeaponsController.GetWeapon("tesla").CardsAmount, WeaponsController.GetWeapon("minigun").CardsAmount));
        Assert.Equal((1, 0), (Progress.WorldIndex, Progress.LevelIndex));
    }

    [Fact]
    public void SpecialBehavioursHearTheLevelsEventsInOrder()
    {
        var listener = new Listener();
        Play(data => LevelOf(data).specialBehaviours = [listener], Room, Room);
        Die();
        GameController.OnRevive();
        StepUntil(() => LevelController.IsGameplayActive);
        ClearAndLeaveRoom();
        ClearAndLeaveRoom();

        // Loaded and entered come once for each of the two rooms, but started only once, as the
        // revival after failed doesn't start the level again. Unloaded comes only at the end,
        // before completed.
        Assert.Equal("initialised loaded entered started failed left loaded entered left unloaded completed", string.Join(' ', listener.Heard));
    }

    [Fact]
    public void RevivalGoesOnInTheSameRoomAndReplayStartsTheLevelAgain()
    {
        Play(null, Room, RoomWith(". p . p ."));
        ClearAndLeaveRoom();
        Kill(ActiveRoom.Enemies[0]);
        // Moves the hero off the spawn point, so that finding him there after the revival proves
        // he was put back.
        Hero.SetPosition(new Vector3(3, 0, 6));
        Die();

        GameController.OnRevive();
        StepUntil(() => Find<UIGame>().IsPageDisplayed);
        AssertNear(ActiveRoom.RoomData.SpawnPoint, Hero.Transform.Position, 0.05f);
        Assert.True(Hero is { FullHealth: true, IsInvulnerable: true, IsActive: true });
        Assert.Equal([true, false], ActiveRoom.Enemies.Select(enemy => enemy.IsDead));

        // Die deals damage equal to the current health, so it has to wait until the protection
        // given by the revival has run out.
        StepUntil(() => !Hero.IsInvulnerable);
        Die();
        Replay();
        Assert.Same(LevelController.CurrentLevelData.Rooms[0], ActiveRoom.RoomData);
        Assert.Equal((0, 0), (Progress.WorldIndex, Progress.LevelIndex));
        ClearAndLeaveRoom();
    }

    [Fact]
    public void EveryRoomOfTheCampaignCanBeWalkedFromItsSpawnPointToItsEnemiesAndItsGate()
    {
        Boot();
        WorldData[] worlds = LevelController.LevelsDatabase.Worlds;
        foreach ((int world, int level) in worlds.Index().SelectMany(w => w.Item.Levels.Index().Select(l => (w.Index, l.Index))))
        {
            (Progress.WorldIndex, Progress.LevelIndex) = (world, level);
            GoTo(PlayScenes.GAME);
            StepUntil(() => NavMeshController.IsNavMeshCalculated);
            Assert.Same(LevelController.CurrentLevelData.World.UniqueWorldMusicClip, MusicSource.ActiveMusicSource!.AudioSource.Clip);
            Assert.True(MusicSource.ActiveMusicSource.AudioSource.IsPlaying);

            foreach (RoomData room in LevelController.CurrentLevelData.Rooms)
            {
                // The query is lazy and reads ActiveRoom only when Assert.All runs it, so it must
                // be checked before the exit below changes the room. The gate is tested at a point
                // one unit in front of it.
                IEnumerable<Vector3> places = ActiveRoom.Enemies.Select(enemy => enemy.Position)
                    .Concat(room.EnemyEntities.SelectMany(enemy => enemy.PathPoints))
                    .Append(ActiveRoom.ExitPoints[0].Transform.Position - Vector3.UnitZ);
                Assert.All(places, place => Assert.True(Navigation.Mesh!.AreConnected(room.SpawnPoint, place), $"{world + 1}-{level + 1}: {place}"));

                LevelController.OnPlayerExitLevel();
                // The last room ends the level, so there the wait is over when gameplay stops. For
                // the others the mesh must be ready before paths in the next room can be tested.
                StepUntil(() => !LevelController.IsGameplayActive || (ActiveRoom.RoomData != room && NavMeshController.IsNavMeshCalculated));
            }

            // The last level of a world leads to level 0 of the next: with five levels in world 0,
            // (0, 3) gives (0, 4) and (0, 4) gives (1, 0).
            Assert.Equal(level < worlds[world].Levels.Length - 1 ? (world, level + 1) : (world + 1, 0), (Progress.WorldIndex, Progress.LevelIndex));
            Assert.Same(LevelController.LevelsDatabase.GetLevel(Progress.WorldIndex, Progress.LevelIndex), LevelController.CurrentLevelData);
        }

        // Progress now stands one world past the last, and loading the game from there has to
        // start the campaign from its first level.
        GoTo(PlayScenes.GAME);
        Assert.Same(LevelController.LevelsDatabase.GetLevel(0, 0), LevelController.CurrentLevelData);
    }

    /// <summary>
    /// Each index is brought into range by itself: (3, -1) gives the nearest world's first level,
    /// (1, 0), while (-1, 4) changes the world and keeps its valid level 4.
    /// </summary>
    [Theory]
    [InlineData(-3, -1, 0, 0)]
    [InlineData(3, -1, 1, 0)]
    [InlineData(-1, 4, 0, 4)]
    public void SavedPositionsOutsideTheCampaignStartTheNearestLevel(int savedWorld, int savedLevel, int world, int level)
    {
        StartModules();
        (Progress.WorldIndex, Progress.LevelIndex) = (savedWorld, savedLevel);
        SaveController.MarkAsSaveIsRequired();

        Boot();
        Assert.Same(LevelController.LevelsDatabase.Worlds[world].Levels[level], LevelController.CurrentLevelData);
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("out of range"));
    }

    [Fact]
    public void SuggestionIsAskedForOnlyByLevelsThatWantItAndSurvivesEqualThresholds()
    {
        // With each requirement at 0 the span between two experience levels is 0 too, so a plain
        // ratio of progress would be 0 / 0. The fill must come out as 1 instead.
        Play(data => data.Settings.ExperienceDatabase.ExperienceData.ForEach(level => level.SetExperienceRequred(0)), RoomWithoutGate);
        LevelController.InitCharacterSuggestion();
        Assert.False(LevelController.NeedCharacterSugession);

        LevelController.CurrentLevelData.hasCharacterSuggestion = true;
        KillAll();
        GameController.OnLevelCompleteClosed();
        StepUntil(() => Scenes.ActiveName == PlayScenes.MENU);
        StepSeconds(4);
        Assert.True(Find<UICharacterSuggestion>().IsPageDisplayed);
        Assert.Equal(1, Find<UICharacterSuggestion>().fillbarImage.fillAmount);
    }

    [Fact]
    public void ADropHandsInWhatPickingItUpPutsOnTheHeroAsWellAsItsPickup()
    {
        Play(Room);
        WeaponData gun = WeaponsController.Weapons[^1];
        CharacterData character = CharactersController.GetDatabase().Characters[^1];
        Drop.PrepareToShow(new DropData { DropType = DropableItemType.Weapon, Weapon = gun, Level = 1 });
        Drop.PrepareToShow(new DropData { DropType = DropableItemType.Character, Character = character, Level = 1 });
        // Empties the upload queue into a list. It may hold more than the two drops' meshes, so
        // the last check only asks that theirs are among them.
        List<object> handedIn = [];
        while (DeviceUploads.TryTake(out object? original))
            handedIn.Add(original);

        static IEnumerable<Mesh> MeshesOf(Template template) => template.Prototype.GetAllInChildren<MeshRenderer>().Select(static renderer => renderer.Mesh!);
        Template[] worn = [gun.GetUpgrade(1).WeaponPrefab, gun.GetUpgrade(1).BulletPrefab, character.GetStage(1).Prefab];
        // Without this, a prefab with no meshes would let the next check pass on nothing.
        Assert.All(worn, template => Assert.NotEmpty(MeshesOf(template)));
        Assert.All(worn.SelectMany(MeshesOf), mesh => Assert.Contains(mesh, handedIn));
    }

    [Fact]
    public void TheFadeStaysUpUntilWhatTheNextRoomDrawsHasBeenCopiedToTheDevice()
    {
        Play(null, Room, Room);
        ClearTheRoomAndWalkOn();

        // As if the device were slow to take the room's meshes: each frame one more is found waiting.
        for (int frame = 0; frame < 10; frame++)
        {
            // A mesh added before each step means the queue isn't empty when the frame begins, so
            // the cover must stay at 1 for all ten frames.
            DeviceUploads.Add(new Mesh());
            Step();
            Assert.Equal(1, Cover());
        }

        Step(2);
        Assert.True(Cover() < 1);
    }

    [Fact]
    public void TheFramesThatBuildTheNextRoomAndTheNextSceneAreDrawnWhollyCovered()
    {
        Play(null, Room, Room);
        ClearTheRoomAndWalkOn();
        // The helper returns on the frame in which the room changes, so this reads the cover of
        // that very frame. The fade starts to lift one step later and is gone 0.4 seconds after
        // that.
        Assert.Equal(1, Cover());
        Step();
        Assert.True(Cover() is > 0 and < 1);
        StepSeconds(0.4f);
        Assert.Equal(0, Cover());

        CharacterBehaviour before = Hero;
        Die();
        // Replay would wait until the hero is active and could run past the covered frame; here
        // the wait ends as soon as a new hero exists.
        GameController.OnReplayLevel();
        StepUntil(() => Hero != before && Hero.Exists());
        Step();
        Assert.Equal(1, Cover());
        Step();
        Assert.True(Cover() is > 0 and < 1);
        StepSeconds(0.4f);
        Assert.Equal(0, Cover());
    }

    [Fact]
    public void OnlyThoseWhoWaitSinceTheLastResetAreToldOfTheMeshAndInOrder()
    {
        Play(Room);
        List<string> told = [];
        void Wait(string name) => NavMeshController.InvokeOrSubscribe(new NavMeshCallback(() => told.Add(name)));

        // Reset drops those who wait and the pending calculation with its callback, so neither
        // "forgotten" nor "killed" is told.
        NavMeshController.Reset();
        Wait("forgotten");
        NavMeshController.RecalculateNavMesh(() => told.Add("killed"));
        NavMeshController.Reset();
        Wait("first");
        Wait("second");
        NavMeshController.RecalculateNavMesh(() => told.Add("callback"));
        // A request made while another is pending is dropped together with its callback.
        NavMeshController.RecalculateNavMesh(() => told.Add("dropped"));
        Step(3);
        // The mesh is ready by now, so the callback runs inside the call instead of waiting.
        Wait("at once");

        Assert.Equal(["first", "second", "callback", "at once"], told);
    }

    private sealed class Listener : LevelSpecialBehaviour
    {
        public List<string> Heard { get; } = [];

        public override void OnLevelInitialised() => Heard.Add("initialised");

        public override void OnLevelLoaded() => Heard.Add("loaded");

        public override void OnLevelUnloaded() => Heard.Add("unloaded");

        public override void OnLevelStarted() => Heard.Add("started");

        public override void OnLevelFailed() => Heard.Add("failed");

        public override void OnLevelCompleted() => Heard.Add("completed");

        public override void OnRoomEntered() => Heard.Add("entered");

        public override void OnRoomLeaved() => Heard.Add("left");
    }

    /// <summary>
    /// Gives the opacity of the fade panel, from 0 for a clear view to 1 for a full cover; a
    /// disabled canvas counts as 0 whatever its alpha. The "is var" pattern serves only to name the
    /// panel.
    /// </summary>
    private static float Cover() => Find<FadeOverlayPanel>() is var panel && panel.Entity.Get<Canvas>()!.Enabled ? panel.Entity.Get<AlphaGroup>()!.Alpha : 0;

    /// <summary>Kills every enemy of the room and puts the hero in its gate, until the next room is the active one.</summary>
    private void ClearTheRoomAndWalkOn()
    {
        RoomData first = ActiveRoom.RoomData;
        KillAll();
        Hero.SetPosition(ActiveRoom.ExitPoints[0].Transform.Position - Vector3.UnitZ * 0.8f);
        StepUntil(() => ActiveRoom.RoomData != first);
    }
}
