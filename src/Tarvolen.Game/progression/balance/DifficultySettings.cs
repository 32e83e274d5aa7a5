namespace Tarvolen.Varnholt;

/// <summary>A difficulty preset: factors on the enemies' figures for one range of the power gap.</summary>
public sealed class DifficultySettings(string note)
{
    internal string note = note;
    internal float healthMult = 1;
    internal float damageMult = 1;
    internal float restoredHpMult = 1;
    internal int upgradeDifference = 1;

    public string Note => note;
    public float HealthMult => healthMult;
    public float DamageMult => damageMult;
    public float RestoredHpMult => restoredHpMult;

    /// <summary>The preset covers gaps below this many upgrade steps.</summary>
    public int UpgradeDifference => upgradeDifference;
}
