/*
 * Holds the selected skin of each database in a dictionary and mirrors the hashes into a save
 * record. Init needs the save to be loaded: it restores each database's choice from the stored
 * hashes, or unlocks and selects its first skin. Afterwards the calls that take an id look the
 * skin up and pass it to the overloads that take a skin, where the state changes, a save is
 * requested and the static events are raised.
 */
namespace Tarvolen;

/// <summary>Unlocks skins, and keeps one selected in each database.</summary>
public sealed class SkinController : Component, ISkinsProvider
{
    public const string SAVE_KEY = "Skin Controller Save";

    internal SkinsHandler handler = new();

    private readonly Dictionary<AbstractSkinDatabase, ISkinData> selectedSkins = [];
    private SkinControllerSave save = null!;

    public delegate void SkinCallback(ISkinData skinData);

    public static event SkinCallback? SkinUnlocked;

    public static event SkinCallback? SkinSelected;

    public static SkinController? Instance { get; private set; }

    public void Init()
    {
        Instance = this;
        save = SaveController.GetSaveObject<SkinControllerSave>(SAVE_KEY);
        selectedSkins.Clear();

        // Read first: selecting one database's default rewrites the save, before the later databases have found theirs in it.
        int[] savedHashes = save.selectedSkins;
        // Update swaps in a new array and leaves the old one untouched, so savedHashes stays
        // complete throughout the loop.
        foreach (AbstractSkinDatabase provider in handler.skinProviders)
            InitProvider(provider, savedHashes);
        // A restored choice does not pass through SelectSkin, so the record is rebuilt here, which
        // also drops hashes that matched no skin.
        UpdateSave();
    }

    public ISkinData? GetSkinData(string skinId)
    {
        // If two databases share an id, the earlier one in the list wins.
        ISkinData? skin = handler.skinProviders.Select(provider => provider.GetSkinData(skinId)).FirstOrDefault(found => found is not null);
        if (skin is null)
            Log.Error($"[Skin Controller] There are no skin with id:'{skinId}' in any connected skin databases");
        return skin;
    }

    public void UnlockSkin(string skinId, bool select = false)
    {
        if (GetSkinData(skinId) is { } skin)
            UnlockSkin(skin, select);
    }

    public void UnlockSkin(ISkinData skinData, bool select = false)
    {
        // Unlocked before the event, so that handlers already see the new state.
        skinData.Unlock();
        SkinUnlocked?.Invoke(skinData);
        if (select)
            SelectSkin(skinData);
    }

    public void SelectSkin(string skinId)
    {
        if (GetSkinData(skinId) is { } skin)
            SelectSkin(skin);
    }

    public void SelectSkin(ISkinData data)
    {
        // The database is the key, so this replaces its earlier choice and leaves the other
        // databases alone.
        selectedSkins[data.SkinsProvider] = data;
        UpdateSave();
        SaveController.MarkAsSaveIsRequired();
        SkinSelected?.Invoke(data);
    }

    public bool IsSkinUnlocked(string skinId) => GetSkinData(skinId) is { IsUnlocked: true };

    public bool IsSkinSelected(string skinId) => GetSkinData(skinId) is { } skin && IsSkinSelected(skin);

    public bool IsSkinSelected(ISkinData skinData) => selectedSkins.ContainsValue(skinData);

    public ISkinData? GetSelectedSkin(AbstractSkinDatabase provider) => selectedSkins.GetValueOrDefault(provider);

    /// <summary>
    /// The cast cannot fail, since the handler returns an instance of T or null.
    /// </summary>
    public T? GetProvider<T>() where T : AbstractSkinDatabase => (T?)handler.GetSkinsProvider(typeof(T));

    public ISkinData? GetSelectedSkin<T>() where T : AbstractSkinDatabase => GetProvider<T>() is { } provider ? GetSelectedSkin(provider) : null;

    public List<ISkinData> GetUnlockedSkins<T>() where T : AbstractSkinDatabase => [.. GetProvider<T>()?.Skins.Where(skin => skin.IsUnlocked) ?? []];

    /// <summary>
    /// Locked skins can be drawn too.
    /// </summary>
    public ISkinData? GetRandomSkin<T>() where T : AbstractSkinDatabase =>
        GetProvider<T>() is { SkinsCount: > 0 } provider ? provider.GetSkinData(Rng.Range(0, provider.SkinsCount)) : null;

    public void UnlockAndSelect<T>() where T : AbstractSkinDatabase => UnlockAndSelectDefaultSkin(GetProvider<T>());

    private void InitProvider(AbstractSkinDatabase provider, int[] savedHashes)
    {
        // Must come first: an AbstractSkinData gets its hash in Init, and the search below
        // compares hashes.
        provider.Init();
        if (provider.Skins.FirstOrDefault(skin => savedHashes.Contains(skin.Hash)) is { } selected)
            selectedSkins[provider] = selected;
        else
            UnlockAndSelectDefaultSkin(provider);
    }

    private void UnlockAndSelectDefaultSkin(AbstractSkinDatabase? provider)
    {
        // A missing or empty database is left without a selection.
        if (provider is { SkinsCount: > 0 })
            UnlockSkin(provider.GetSkinData(0), select: true);
    }

    private void UpdateSave() => save.Update([.. selectedSkins.Values.Select(skin => skin.Hash)]);
}
