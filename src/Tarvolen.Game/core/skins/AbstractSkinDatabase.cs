namespace Tarvolen;

/// <summary>The skins of one kind, of which one is selected at a time.</summary>
public abstract class AbstractSkinDatabase
{
    public abstract int SkinsCount { get; }

    public abstract Type SkinType { get; }

    public IEnumerable<ISkinData> Skins => Enumerable.Range(0, SkinsCount).Select(index => GetSkinData(index));

    public abstract ISkinData GetSkinData(int index);

    public abstract ISkinData? GetSkinData(string id);

    public abstract void Init();
}
