namespace Tarvolen;

/// <summary>The base of authored skins. Each keeps its unlocked state in the save under its id.</summary>
public abstract class AbstractSkinData : ISkinData
{
    internal string id = null!;

    private SkinSave save = null!;

    public string ID => id;

    public int Hash { get; private set; }

    public bool IsUnlocked => save.IsUnlocked;

    public AbstractSkinDatabase SkinsProvider { get; private set; } = null!;

    public virtual void Init(AbstractSkinDatabase provider)
    {
        SkinsProvider = provider;
        Hash = StringHash.Of(id);
        save = SaveController.GetSaveObject<SkinSave>(Hash);
    }

    public void Unlock()
    {
        save.IsUnlocked = true;
        SaveController.MarkAsSaveIsRequired();
    }
}
