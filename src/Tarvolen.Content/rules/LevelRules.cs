/*
 * Turns room and world forms into game data and checks the result, from single prices up to the
 * whole campaign. AddTo registers it all with a DataReader and keeps three collections that its
 * callbacks share: the form behind each room, the place of each level and the drops seen so far.
 * They are filled while smaller objects are read and used by the rules of larger ones, so the
 * order of reading matters. Check is called apart from these rules, with the maps of a level's
 * rooms, and covers what can only be seen on a map.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>How worlds are read, and the rules that they and the game settings must keep.</summary>
internal static class LevelRules
{
    // The walkable area is checked on a map's cells, which holds only while a walker fits through a gap of one cell.
    private const float WIDEST_AGENT_RADIUS = RoomMap.CELL_SIZE * 0.4f;

    // The badge on an enemy's health bar holds two digits.
    private const int HIGHEST_ENEMIES_LEVEL = 99;

    /// <summary>
    /// CheckDrops demands a pickup among the custom drop items for each of these kinds.
    /// </summary>
    private static readonly DropableItemType[] KINDS_WITHOUT_OWN_MODEL = [DropableItemType.WeaponCard, DropableItemType.Heal];

    public static void AddTo(DataReader reader)
    {
        // A room's map is expanded by its world, which knows the legend and the props.
        Dictionary<RoomData, RoomForm> rooms = new(ReferenceEqualityComparer.Instance);
        // The room is handed out empty, and its form is kept under the object's identity. Two
        // rooms with equal content therefore remain separate keys.
        reader.Expand<RoomForm, RoomData>((form, _) =>
        {
            var room = new RoomData();
            rooms[room] = form;
            return room;
        });
        // The lookup throws if a room did not come out of the expansion above, so rooms must be
        // expanded before the world that holds them.
        reader.Expand<WorldForm, WorldData>((form, place) => form.Expand(place, room => rooms[room]));
        reader.Rule<CustomObjectForm>((scenery, place) => place["prop"].Require(scenery.prop is not null, "is missing"));
        reader.Rule<LevelsDatabase>((database, place) => place.Require(database.Worlds.Length > 0, "the game needs a world"));

        // Levels are read before the database that holds them, so each level's place is known by the time the campaign is checked.
        Dictionary<LevelData, DataPlace> levelPlaces = new(ReferenceEqualityComparer.Instance);
        reader.Rule<LevelData>((level, place) => levelPlaces[level] = place);
        reader.Rule<LevelsDatabase>((database, place) => CheckCampaign(database, place, levelPlaces));
        // Dropping repeated hashes shortens the list only when two items share one, so equal
        // lengths mean that the hashes are unique.
        reader.Rule<WorldData>((world, place) =>
            place.Require(world.Items.DistinctBy(item => item.Hash).Count() == world.Items.Length, "two items share a hash"));
        reader.Rule<MapSymbol>((symbol, place) => place.Require(symbol.IsWalkable || !symbol.isSpawn, "the spawn point cannot lie in an obstacle"));
        reader.Rule<NavMeshData>((data, place) => place["agentRadius"].Require(
            data.AgentRadius is > 0 and <= WIDEST_AGENT_RADIUS, $"must be above 0 and at most {WIDEST_AGENT_RADIUS}, to fit between two obstacles"));
        reader.Rule<CurrencyPrice>((price, place) => place["price"].Require(price.Price >= 0, "cannot be negative"));
        reader.Rule<Currency>((currency, place) => place["data"]["dropModel"].Require(currency.Data.DropModel is not null, "is missing"));
        List<(DropData Drop, DataPlace Place)> drops = [];
        // A drop is checked by itself at once, but whether its weapon or character is listed can
        // only be told from the game settings, so it is also kept with its place.
        reader.Rule<DropData>((drop, place) =>
        {
            CheckReward(drop, place);
            drops.Add((drop, place));
        });
        reader.Rule<DropableItemSettings>(CheckDrops);
        reader.Rule<GameSettings>(CheckPresets);

        // The settings are read last, so every drop has been seen by then.
        reader.Rule<GameSettings>((settings, _) => CheckDropsAreListed(settings, drops));
    }

    /// <summary>Checks a level as it is expanded, while the maps that its rooms came from are at hand.</summary>
    public static void Check(LevelData level, RoomMap[] maps, DataPlace place)
    {
        // This only records a mistake or passes; the loop over the maps below simply does nothing
        // for a level without rooms.
        place["rooms"].Require(maps.Length > 0, "a level needs a room");
        place["xpAmount"].Require(level.XPAmount >= 0, "cannot be negative");
        place["enemiesLevel"].Require(level.EnemiesLevel is >= 1 and <= HIGHEST_ENEMIES_LEVEL, $"must be from 1 to {HIGHEST_ENEMIES_LEVEL}");
        place["healSpawnPercent"].Require(level.HealSpawnPercent is >= 0 and <= 1, "must be from 0 to 1");
        // Rewarded chests count as well, so a level whose only chest is a rewarded one still needs
        // a coin reward above 0.
        place["dropData"].Require(level.GetChestsAmount(includeRewarded: true) == 0 || level.GetCoinsReward() > 0, "a level with chests must drop coins");

        bool isTutorial = level.SpecialBehaviours.OfType<TutorialLevelSpecialBehaviour>().Any();
        // The index pairs each map with its room, so maps must hold one map per room, in the order
        // of level.Rooms.
        foreach ((int index, RoomMap map) in maps.Index())
        {
            CheckRoom(level.Rooms[index], map);
            CheckWalkableArea(level.Rooms[index], map);
            if (!isTutorial)
                continue;

            map.Place.Require(map.Gate is not null, "every room of the tutorial needs a gate");
            // The index test limits this to the first room; later rooms of the tutorial may hold
            // any number of enemies that CheckRoom accepts.
            map.Place.Require(index > 0 || level.Rooms[0].EnemyEntities.Length == 1, "the tutorial's first room must hold exactly one enemy");
        }
    }

    /// <summary>
    /// The rule for boss levels rests on this list, so a new boss kind has to be added here, or a
    /// boss level that holds only that kind is refused.
    /// </summary>
    private static bool IsBoss(EnemyType kind) => kind is EnemyType.BossBomber or EnemyType.BossSniper;

    /// <summary>Boss levels hold bosses, the campaign meets the enemy kinds one level at a time and all of them, and it never shows a room twice.</summary>
    private static void CheckCampaign(LevelsDatabase database, DataPlace place, Dictionary<LevelData, DataPlace> levelPlaces)
    {
        // Both collections live through the whole loop, across worlds, so a kind or a layout from
        // the first world still counts in the last.
        HashSet<EnemyType> met = [];
        Dictionary<string, DataPlace> layouts = [];
        foreach (LevelData level in database.Worlds.SelectMany(world => world.Levels))
        {
            // A level whose place was not recorded is reported at the database instead.
            DataPlace at = levelPlaces.GetValueOrDefault(level, place);
            // The two sides must agree: a boss level without a boss fails, and so does an ordinary
            // level with one.
            at["type"].Require((level.Type == LevelType.Boss) == level.Rooms.Any(room => room.EnemyEntities.Any(enemy => IsBoss(enemy.EnemyType))),
                "a boss level must hold a boss, and no other level may");
            // Add returns true only for a kind that was not yet in the set, so the filter keeps
            // the new kinds and records them in the same pass. If Melee-like kinds A and B are
            // known and a level holds A, C, C, the result is just C. The spread into an array runs
            // the query once; run again, it would find nothing new.
            EnemyType[] kinds = [.. level.Rooms.SelectMany(room => room.EnemyEntities).Select(enemy => enemy.EnemyType).Distinct().Where(met.Add)];
            at.Require(kinds.Length <= 1, $"brings in {string.Join(" and ", kinds)}: a level brings in one new kind of enemy at most");

            foreach ((int index, RoomData room) in level.Rooms.Index())
            {
                // The key is made of the items' hashes and positions in their listed order.
                // Enemies and chests are left out, so two rooms that differ only in those count as
                // the same layout.
                string layout = string.Concat(room.ItemEntities.Select(item => (item.Hash, item.Position)));
                if (layouts.TryGetValue(layout, out DataPlace first))
                    at["rooms"][index].Report($"is laid out as {first.File}: {first.Path}");
                else
                    layouts[layout] = at["rooms"][index];
            }
        }

        // This has to follow the loop, since met is complete only after the last level.
        foreach (EnemyType kind in Enum.GetValues<EnemyType>().Except(met))
            place["worlds"].Report($"no level holds a {kind}");
    }

    private static void CheckRoom(RoomData room, RoomMap map)
    {
        DataPlace place = map.Place;
        place.Require(room.EnemyEntities.Length > 0, "a room needs an enemy");
        place.Require(room.ChestEntities.Length <= 1, "a room can hold only one chest");
        // The cells are counted because map.Gate yields a single gate and would not show a second
        // one.
        place.Require(map.Cells.Count(cell => cell.Symbol.isGate) <= 1, "a room can have only one gate");
        // A room without a gate passes here; only the tutorial demands one. With 9 columns, a gate
        // may stand in columns 1 to 7 of row 0.
        place.Require(map.Gate is not { } gate || (gate.Row == 0 && gate.Column > 0 && gate.Column < map.Columns - 1),
            "the gate must be in the top row, and not in a corner");

        foreach (EnemyEntityData enemy in room.EnemyEntities)
        {
            // It counts as dead until it lands, so the death of anyone else would open the gate.
            if (enemy.EnemyType == EnemyType.BossBomber)
                place.Require(room.EnemyEntities.Length == 1, "the bomber boss must be alone in its room");
            if (enemy.EnemyType == EnemyType.BossSniper)
                place.Require(enemy.PathPoints.Length >= 2, "the sniper boss needs a patrol route");
        }
    }

    private static void CheckWalkableArea(RoomData room, RoomMap map)
    {
        // The area is worked out once per room and serves both the cells and the patrols below.
        HashSet<MapCell> area = map.FindWalkableArea();
        foreach (MapCell cell in map.Cells)
        {
            // Whatever the hero or an enemy must get to is tested: enemies, chests, the gate and
            // the points of patrol routes. Other cells may be cut off.
            if (cell.Symbol.enemy is not null || cell.Symbol.chest is not null || cell.Symbol.isGate || cell.Route != MapCell.NO_ROUTE)
                map.Place.Require(area.Contains(cell), $"{cell} cannot be walked to from the spawn point");
        }

        foreach (EnemyEntityData enemy in room.EnemyEntities)
        {
            // The pattern needs at least two points, so enemies without a route are passed over.
            // For points at x = 2 and x = 6, the cell at x = 4 is tested, which can be an obstacle
            // even when both ends are walkable. A midpoint for which the map gives no cell is
            // skipped.
            if (enemy.PathPoints is [Vector3 first, Vector3 second, ..] && map.CellAt(Vector3.Lerp(first, second, 0.5f)) is { } start)
                map.Place.Require(area.Contains(start), $"a patrol starts half-way along its first leg, at {start}, which cannot be walked to");
        }
    }

    private static void CheckReward(DropData drop, DataPlace place)
    {
        place.Require(drop.Amount >= 0, "the amount cannot be negative");
        // Each condition reads as "if it is this kind, then the reference is there": a drop of
        // another kind passes at the first half.
        place.Require(drop.DropType is not (DropableItemType.Weapon or DropableItemType.WeaponCard) || drop.Weapon is not null, "the weapon is missing");
        place.Require(drop.DropType is not DropableItemType.Character || drop.Character is not null, "the character is missing");
    }

    private static void CheckDrops(DropableItemSettings settings, DataPlace place)
    {
        // Going over the enum means that a newly added falling style is refused until it gets an
        // animation.
        foreach (DropFallingStyle style in Enum.GetValues<DropFallingStyle>())
            place.Require(settings.DropAnimations.Any(animation => animation.FallStyle == style), $"the falling style {style} has no animation");
        foreach (DropableItemType kind in KINDS_WITHOUT_OWN_MODEL)
            place.Require(settings.CustomDropItems.Any(item => item.DropItemType == kind), $"the drop kind {kind} has no pickup");
    }

    private static void CheckDropsAreListed(GameSettings settings, List<(DropData Drop, DataPlace Place)> drops)
    {
        foreach ((DropData drop, DataPlace place) in drops)
        {
            // A drop that names no weapon is passed over here; CheckReward has already dealt with
            // the kinds that need one.
            if (drop.Weapon is { } weapon && !settings.WeaponDatabase.Weapons.Contains(weapon))
                place["Weapon"].Report($"\"{weapon.ID}\" is not one of the weapons that the game lists");
            if (drop.Character is { } character && !settings.CharactersDatabase.Characters.Contains(character))
                place["Character"].Report($"\"{character.ID}\" is not one of the characters that the game lists");
        }
    }

    private static void CheckPresets(GameSettings settings, DataPlace place)
    {
        LevelData[] levels = [.. settings.LevelsDatabase.Worlds.SelectMany(world => world.Levels)];
        // Only chest types that some room really holds need a preset.
        foreach (ChestEntityData chest in levels.SelectMany(level => level.Rooms).SelectMany(room => room.ChestEntities))
            place["chestData"].Require(settings.chestData.Any(preset => preset.Type == chest.ChestType),
                $"the chest type {chest.ChestType} has no preset");
        // Only level types in use are checked, but unlike the chests' presets they must not be
        // listed twice.
        foreach (LevelData level in levels)
            place["levelTypes"].Require(settings.levelTypes.Count(preset => preset.LevelType == level.Type) == 1,
                $"{level.Type} must be listed exactly once");
    }
}
