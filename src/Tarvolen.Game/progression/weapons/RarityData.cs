namespace Tarvolen.Varnholt;

/// <summary>The name and colours of a <see cref="Varnholt.Rarity"/>.</summary>
public sealed class RarityData
{
    internal Rarity rarity;
    internal string name = "";
    internal Color mainColor;
    internal Color textColor;

    public Rarity Rarity => rarity;
    public string Name => name;
    public Color MainColor => mainColor;
    public Color TextColor => textColor;
}
