namespace Tarvolen;

/// <summary>How a currency looks and sounds when it lies in a level.</summary>
public sealed class CurrencyData
{
    internal Template? dropModel;
    internal AudioClip? dropPickupSound;
    internal bool displayAlways;

    public Template? DropModel => dropModel;

    public AudioClip? DropPickupSound => dropPickupSound;

    /// <summary>Whether the balance strip shows the currency even at zero.</summary>
    public bool DisplayAlways => displayAlways;

    /// <summary>The place for set-up that needs the owning currency; coins need none.</summary>
    public void Init(Currency currency) { }
}
