/*
 * Finds a database by position or by type; for a type, the first entry that is or derives from it
 * wins, and no match gives null.
 */
namespace Tarvolen;

/// <summary>The authored list of skin databases.</summary>
public sealed class SkinsHandler
{
    internal AbstractSkinDatabase[] skinProviders = [];

    public int ProvidersCount => skinProviders.Length;

    public AbstractSkinDatabase GetSkinsProvider(int index) => skinProviders[index];

    public AbstractSkinDatabase? GetSkinsProvider(Type providerType) => Array.Find(skinProviders, providerType.IsInstanceOfType);

    public bool HasSkinsProvider(Type providerType) => GetSkinsProvider(providerType) is not null;

    public bool HasSkinsProvider(AbstractSkinDatabase provider) => skinProviders.Contains(provider);
}
