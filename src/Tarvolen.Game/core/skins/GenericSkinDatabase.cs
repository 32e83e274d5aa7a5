/*
 * Serves the database members from one array, searched in order by id; the skin at index 0 is the
 * one SkinController falls back on.
 */
namespace Tarvolen;

/// <summary>A skin database that is an authored list.</summary>
public abstract class GenericSkinDatabase<T> : AbstractSkinDatabase where T : class, ISkinData
{
    internal T[] skins = [];

    public override int SkinsCount => skins.Length;

    public override Type SkinType => typeof(T);

    public override ISkinData GetSkinData(int index) => skins[index];

    public override ISkinData? GetSkinData(string id) => Array.Find(skins, skin => skin.ID == id);

    public override void Init() => Array.ForEach(skins, skin => skin.Init(this));
}
