using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

// A level's rewards, and the player's progress from one level to the next.
public static partial class LevelController
{
    private static List<List<DropData>> roomRewards = [];
    private static List<List<DropData>> roomChestRewards = [];

    // Only shown: the level's whole coin drop is credited on completion, whatever was picked up.
    private static int lastLevelMoneyCollected;
    private static bool needCharacterSugession;

    /// <summary>Whether the menu is to open with the character-suggestion page.</summary>
    public static bool NeedCharacterSugession => needCharacterSugession;

    /// <summary>Equal whole parts, with the remainder on the last.</summary>
    public static List<int> SplitIntEqually(int value, int partsAmount)
    {
        if (partsAmount < 1)
            return [];

        int part = (int)MathF.Floor((float)value / partsAmount);
        List<int> parts = [.. Enumerable.Repeat(part, partsAmount)];
        parts[^1] += Math.Max(0, value - part * partsAmount);
        return parts;
    }

    /// <summary>
    /// Cuts the level's coins into one share for each room and standard chest. A rewarded chest holds the whole amount
    /// once more, and the last room carries everything that is not coins.
    /// </summary>
    public static void DistributeRewardBetweenRooms()
    {
        RoomData[] rooms = currentLevelData.Rooms;
        int coins = currentLevelData.GetCoinsReward();
        var shares = new Queue<int>(SplitIntEqually(coins, rooms.Length + currentLevelData.GetChestsAmount(includeRewarded: false)));

        roomRewards = [];
        for (int i = 0; i < rooms.Length; i++)
        {
            int share = shares.Dequeue();
            roomRewards.Add(share > 0 ? [DropData.Coins(share)] : []);
        }

        roomRewards[^1].AddRange(currentLevelData.DropData.Where(drop => drop.DropType == DropableItemType.WeaponCard ? drop.IsNeededCard : !drop.IsCoins));

        roomChestRewards = [];
        foreach (RoomData room in rooms)
        {
            roomChestRewards.Add(room.ChestEntities is [{ IsInited: true } chest]
                ? [DropData.Coins(chest.ChestType == LevelChestType.Rewarded ? coins : shares.Dequeue())]
                : []);
        }
    }

    public static void OnCoinPicked(int amount)
    {
        lastLevelMoneyCollected += amount;
        ShowCoins();
    }

    public static void OnRewardedCoinPicked(int amount)
    {
        CurrencyController.Add(CurrencyType.Coins, amount);
        ShowCoins();
    }

    public static void OnLevelCompleted()
    {
        isGameplayActive = false;
        CurrencyController.Add(CurrencyType.Coins, currentLevelData.GetCoinsReward());
        WeaponsController.AddCards(currentLevelData.GetCardsReward());
        UIController.GetPage<UIComplete>()!.UpdateExperienceLabel(currentLevelData.XPAmount);

        InitCharacterSuggestion();
        IncreaseLevelInSave();
        SaveController.MarkAsSaveIsRequired();

        GameController.LevelComplete();
        currentLevelData.OnLevelCompleted();

        // The menu shows the power that the current level asks for, next to the name of the one that is played next.
        currentLevelData = levelsDatabase.GetLevel(levelSave.WorldIndex, levelSave.LevelIndex);
    }

    /// <summary>Works out how far this level's experience takes the player towards the next character.</summary>
    public static void InitCharacterSuggestion()
    {
        needCharacterSugession = false;
        if (!currentLevelData.HasCharacterSuggestion
            || CharactersController.LastUnlockedCharacter is not { } last
            || CharactersController.NextCharacterToUnlock is not { } next)
            return;

        int lastXp = ExperienceController.GetXpPointsRequiredForLevel(last.RequiredLevel);
        int nextXp = ExperienceController.GetXpPointsRequiredForLevel(next.RequiredLevel);
        float Progression(int xp) => nextXp == lastXp ? 1 : (float)(xp - lastXp) / (nextXp - lastXp);

        int currentXp = ExperienceController.ExperiencePoints;
        UICharacterSuggestion.SetData(Progression(currentXp), Progression(currentXp + currentLevelData.XPAmount), next);
        needCharacterSugession = true;
    }

    public static void DisableCharacterSuggestion() => needCharacterSugession = false;

    public static void IncreaseLevelInSave()
    {
        if (levelsDatabase.DoesNextLevelExist(levelSave.WorldIndex, levelSave.LevelIndex))
        {
            levelSave.LevelIndex++;
        }
        else
        {
            levelSave.WorldIndex++;
            levelSave.LevelIndex = 0;
        }
    }

    public static void DecreaseLevelInSaveDev()
    {
        if (levelSave.LevelIndex > 0)
            levelSave.LevelIndex--;
        else
            levelSave.WorldIndex = Math.Max(0, levelSave.WorldIndex - 1);
    }

    public static void NextLevelDev()
    {
        DisableCharacterSuggestion();
        IncreaseLevelInSave();
        GameController.OnLevelCompleteClosed();
    }

    public static void PrevLevelDev()
    {
        DisableCharacterSuggestion();
        DecreaseLevelInSaveDev();
        GameController.OnLevelCompleteClosed();
    }

    // Indices past the end have a meaning (worlds wrap, a missing level is a random one); negative ones have none.
    private static void RepairSave()
    {
        if (levelSave.WorldIndex >= 0 && levelSave.LevelIndex >= 0)
            return;

        Log.Warning($"[Level Controller] Saved world {levelSave.WorldIndex}, level {levelSave.LevelIndex} is out of range; using the nearest.");
        levelSave.WorldIndex = Math.Max(0, levelSave.WorldIndex);
        levelSave.LevelIndex = Math.Max(0, levelSave.LevelIndex);
    }

    private static void ResetCollectedCoins()
    {
        lastLevelMoneyCollected = 0;
        ShowCoins();
    }

    private static void ShowCoins() => GameUI.UpdateCoinsText(lastLevelMoneyCollected + CurrencyController.Get(CurrencyType.Coins));
}
