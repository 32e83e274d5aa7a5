using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A level: its rooms, its rewards, the power it expects, and the behaviours that follow its events.</summary>
public sealed class LevelData
{
    internal LevelType type;
    internal RoomData[] rooms = [];
    internal int xpAmount;
    internal int requiredUpg;
    internal int enemiesLevel = 1;
    internal bool hasCharacterSuggestion;
    internal float healSpawnPercent = 0.5f;
    internal List<DropData> dropData = [];
    internal LevelSpecialBehaviour[] specialBehaviours = [];

    private WorldData world = null!;

    public LevelType Type => type;

    public RoomData[] Rooms => rooms;

    public int XPAmount => xpAmount;

    /// <summary>The key upgrade that the difficulty balance measures the player against.</summary>
    public int RequiredUpg => requiredUpg;

    /// <summary>The number shown on the enemies' health bars.</summary>
    public int EnemiesLevel => enemiesLevel;

    public bool HasCharacterSuggestion => hasCharacterSuggestion;

    /// <summary>The chance, from 0 to 1, that a dying enemy also drops a heal.</summary>
    public float HealSpawnPercent => healSpawnPercent;

    public List<DropData> DropData => dropData;

    public LevelSpecialBehaviour[] SpecialBehaviours => specialBehaviours;

    public WorldData World => world;

    public void Init(WorldData world) => this.world = world;

    public void OnLevelInitialised() => Tell(static behaviour => behaviour.OnLevelInitialised());

    public void OnLevelLoaded() => Tell(static behaviour => behaviour.OnLevelLoaded());

    public void OnLevelUnloaded() => Tell(static behaviour => behaviour.OnLevelUnloaded());

    public void OnLevelStarted() => Tell(static behaviour => behaviour.OnLevelStarted());

    public void OnLevelFailed() => Tell(static behaviour => behaviour.OnLevelFailed());

    public void OnLevelCompleted() => Tell(static behaviour => behaviour.OnLevelCompleted());

    public void OnRoomEntered() => Tell(static behaviour => behaviour.OnRoomEntered());

    public void OnRoomLeaved() => Tell(static behaviour => behaviour.OnRoomLeaved());

    public int GetChestsAmount(bool includeRewarded = false) => rooms
        .SelectMany(room => room.ChestEntities)
        .Count(chest => chest.IsInited && (includeRewarded || chest.ChestType != LevelChestType.Rewarded));

    public int GetCoinsReward() => dropData.Find(drop => drop.IsCoins)?.Amount ?? 0;

    /// <summary>One entry for each card of a weapon that is still locked.</summary>
    public List<WeaponData> GetCardsReward() =>
        [.. dropData.Where(drop => drop.IsNeededCard).SelectMany(drop => Enumerable.Repeat(drop.Weapon!, drop.Amount))];

    private void Tell(Action<LevelSpecialBehaviour> hook) => Array.ForEach(specialBehaviours, hook);
}
