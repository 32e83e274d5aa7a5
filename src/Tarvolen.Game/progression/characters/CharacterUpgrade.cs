namespace Tarvolen.Varnholt;

/// <summary>One level of a character.</summary>
public sealed class CharacterUpgrade
{
    internal CurrencyType currencyType;
    internal int price;
    internal CharacterStats stats = null!;
    internal bool changeStage;
    internal int stageIndex = -1;

    public CurrencyType CurrencyType => currencyType;
    public int Price => price;
    public CharacterStats Stats => stats;

    /// <summary>Whether the character looks like the stage at <see cref="StageIndex"/> from this level on.</summary>
    public bool ChangeStage => changeStage;
    public int StageIndex => stageIndex;
}
