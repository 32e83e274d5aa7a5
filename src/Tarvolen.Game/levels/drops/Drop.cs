namespace Tarvolen.LevelSystem;

/// <summary>Turns rewards into pickups, throws them to the ground, and settles what is left of them when the room goes.</summary>
public static class Drop
{
    /// <summary>As a contact delay it means at once; as an automatic pick-up delay, never.</summary>
    public const float NO_DELAY = -1;

    private const int FEWEST_COIN_PIECES = 9;
    private const int MOST_COIN_PIECES = 10;
    private const float COIN_PIECE_INTERVAL = 0.01f;
    private const float CONTACT_DELAY = 1;
    private const float COIN_AUTO_PICK_DELAY = 0.5f;
    private const float CARD_AUTO_PICK_DELAY = 0.6f;
    private const float SPAWN_SCATTER = 0.05f;
    private const float SHORTEST_THROW = 0.9f;
    private const float LONGEST_THROW = 1.2f;
    private const float LANDING_HEIGHT = 0.1f;

    private static readonly List<IDropItem> dropItems = [];
    private static readonly List<BaseDropBehavior> activeObjects = [];

    // Coin pieces that are owed but have not appeared yet.
    private static readonly List<Action> pendingPieces = [];
    private static DropAnimation[] dropAnimations = [];

    /// <summary>The pickups in the room.</summary>
    public static IReadOnlyList<BaseDropBehavior> ActiveObjects => activeObjects;

    private static Vector3 RandomTurn => new(0, Rng.Range(0f, 360f), 0);

    public static void Init(DropableItemSettings? dropSettings)
    {
        if (dropSettings is null)
        {
            Log.Error("DropableItemSettings cannot be null");
            return;
        }

        activeObjects.Clear();
        dropAnimations = dropSettings.DropAnimations;

        // The first item of a kind wins, so the authored ones come before the built-in ones.
        foreach (CustomDropItem item in dropSettings.CustomDropItems)
            RegisterDropItem(item);

        var currencyItem = new CurrencyDropItem();
        currencyItem.SetCurrencies(CurrencyController.Currencies);
        RegisterDropItem(currencyItem);
        RegisterDropItem(new WeaponDropItem());
        RegisterDropItem(new CharacterDropItem());
    }

    public static void Unload()
    {
        foreach (IDropItem item in dropItems)
            item.Unload();
        dropItems.Clear();
        dropAnimations = [];
    }

    public static void RegisterDropItem(IDropItem? dropItem)
    {
        if (dropItem is null)
        {
            Log.Error("Drop item cannot be null.");
            return;
        }

        dropItems.Add(dropItem);
        dropItem.Init();
    }

    public static IDropItem? GetDropItem(DropableItemType type) => dropItems.Find(item => item.DropItemType == type);

    public static DropAnimation? GetAnimation(DropFallingStyle style) => Array.Find(dropAnimations, animation => animation.FallStyle == style);

    /// <summary>Creates the pickups of a reward and throws each as it appears.</summary>
    public static void SpawnAndThrow(DropData dropData, Vector3 position, bool isRewarded = false) =>
        SpawnDropItem(dropData, position, Vector3.Zero, isRewarded, ThrowItem);

    /// <summary>Creates the pickups of a reward and hands each to the callback. Every kind chooses its own rotation.</summary>
    public static void SpawnDropItem(
        DropData dropData, Vector3 spawnPosition, Vector3 rotation, bool isRewarded, Action<BaseDropBehavior, DropFallingStyle>? spawnCallback)
    {
        void Spawn<T>(Vector3 angles, float autoPickDelay, Action<T>? setUp) where T : BaseDropBehavior
        {
            if (DropItem(dropData, spawnPosition, angles, DropFallingStyle.Default, CONTACT_DELAY, autoPickDelay)?.Get<T>() is not { } pickup)
                return;

            setUp?.Invoke(pickup);
            spawnCallback?.Invoke(pickup, DropFallingStyle.Default);
        }

        switch (dropData.DropType)
        {
            case DropableItemType.Currency:
                SpawnCoins(dropData, spawnPosition, isRewarded, spawnCallback);
                break;
            case DropableItemType.WeaponCard:
                for (int i = 0; i < dropData.Amount; i++)
                    Spawn<WeaponCardDropBehavior>(Vector3.Zero, CARD_AUTO_PICK_DELAY, card => card.SetCardData(dropData.Weapon));
                break;
            case DropableItemType.Heal:
                Spawn<HealDropBehaviour>(RandomTurn, NO_DELAY, heal => heal.SetData(dropData.Amount));
                break;
            case DropableItemType.Weapon:
                Spawn<WeaponDropBehavior>(RandomTurn, NO_DELAY, weapon => weapon.SetWeaponData(dropData.Weapon, dropData.Level));
                break;
            case DropableItemType.Character:
                Spawn<CharacterDropBehavior>(RandomTurn, NO_DELAY, character => character.SetCharacterData(dropData.Character, dropData.Level));
                break;
            default:
                Spawn<BaseDropBehavior>(RandomTurn, NO_DELAY, null);
                break;
        }
    }

    /// <summary>
    /// Hands in, to be copied to the device behind the room's cover, what the pickup of a drop will draw, a gun or a hero on
    /// its stand, say, and what picking it up puts on the hero.
    /// </summary>
    public static void PrepareToShow(DropData dropData)
    {
        if (GetDropItem(dropData.DropType)?.GetDropObject(dropData) is { } template)
            DeviceUploads.Add(template);

        if (dropData is { DropType: DropableItemType.Weapon, Weapon: { } weapon })
            Loadout.PrepareGun(weapon.GetUpgrade(dropData.Level));
        else if (dropData is { DropType: DropableItemType.Character, Character: { } character })
            DeviceUploads.Add(character.GetStage(dropData.Level).Prefab);
    }

    /// <summary>Creates one pickup, or nothing when its kind has no pickup template.</summary>
    public static Entity? DropItem(
        DropData dropData,
        Vector3 spawnPosition,
        Vector3 rotation,
        DropFallingStyle fallingStyle,
        float availableToPickDelay = NO_DELAY,
        float autoPickDelay = NO_DELAY,
        bool rewarded = false)
    {
        if (GetDropItem(dropData.DropType)?.GetDropObject(dropData) is not { } template)
            return null;

        Entity dropObject = template.Instantiate(spawnPosition + Rng.InsideUnitSphere * SPAWN_SCATTER, Rotations.Euler(rotation));
        if (dropObject.Get<BaseDropBehavior>() is not { } pickup)
        {
            dropObject.Destroy();
            return null;
        }

        pickup.Init(dropData, availableToPickDelay, autoPickDelay);
        pickup.IsRewarded = rewarded;
        dropObject.Transform.LocalScale = Vector3.One;
        dropObject.SetActive(true);
        activeObjects.Add(pickup);
        return dropObject;
    }

    public static void ThrowItem(BaseDropBehavior pickup, DropFallingStyle style)
    {
        if (GetAnimation(style) is not { } animation)
            return;

        Vector3 from = pickup.Transform.Position;
        pickup.Transform.Position = from.AddToY(animation.OffsetY);
        Vector3 target = from.GetRandomPositionAroundObject(animation.Radius * SHORTEST_THROW, animation.Radius * LONGEST_THROW);
        pickup.Throw(target.AddToY(LANDING_HEIGHT), animation, animation.FallTime);
    }

    /// <summary>Pays out every pickup that collects itself or is already flying to the player.</summary>
    public static void AutoCollect() => Collect(static pickup => pickup.IsAutoPickable || pickup.IsPicked);

    public static void OnRoomLoaded() => DestroyActiveObjects();

    /// <summary>Removes every pickup. Those earned with a video pay first, since nothing else would credit them.</summary>
    public static void DestroyActiveObjects()
    {
        Collect(static pickup => pickup.IsRewarded);
        foreach (BaseDropBehavior pickup in activeObjects)
        {
            if (pickup.Exists())
                pickup.Unload();
        }

        activeObjects.Clear();
    }

    public static void RemoveObject(BaseDropBehavior pickup) => activeObjects.Remove(pickup);

    private static void SpawnCoins(DropData dropData, Vector3 position, bool isRewarded, Action<BaseDropBehavior, DropFallingStyle>? spawnCallback)
    {
        int pieces = Math.Min(Rng.Range(FEWEST_COIN_PIECES, MOST_COIN_PIECES + 1), dropData.Amount);
        List<int> amounts = LevelController.SplitIntEqually(dropData.Amount, pieces);
        for (int i = 0; i < amounts.Count; i++)
        {
            DropData piece = dropData.Clone();
            piece.Amount = amounts[i];
            Action spawn = () =>
            {
                Entity? dropObject = DropItem(piece, position, RandomTurn, DropFallingStyle.Coin, CONTACT_DELAY, COIN_AUTO_PICK_DELAY, isRewarded);
                if (dropObject?.Get<CurrencyDropBehavior>() is not { } coin)
                    return;

                coin.SetCurrencyData(piece.CurrencyType, piece.Amount);
                spawnCallback?.Invoke(coin, DropFallingStyle.Coin);
            };

            pendingPieces.Add(spawn);
            Tween.DelayedCall(i * COIN_PIECE_INTERVAL, () => SpawnIfPending(spawn));
        }
    }

    private static void SpawnIfPending(Action spawn)
    {
        if (pendingPieces.Remove(spawn))
            spawn();
    }

    private static void Collect(Predicate<BaseDropBehavior> isDue)
    {
        while (pendingPieces.Count > 0)
            SpawnIfPending(pendingPieces[0]);

        foreach (BaseDropBehavior pickup in activeObjects)
        {
            if (pickup.Exists() && isDue(pickup))
                pickup.Collect(autoReward: true);
        }
    }
}
