namespace Tarvolen;

/// <summary>A cosmetic skin that can be unlocked.</summary>
public interface ISkinData
{
    string ID { get; }

    int Hash { get; }

    bool IsUnlocked { get; }

    AbstractSkinDatabase SkinsProvider { get; }

    void Init(AbstractSkinDatabase provider);

    void Unlock();
}
