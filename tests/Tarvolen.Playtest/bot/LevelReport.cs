using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>How a level went for the bot, over all its attempts. It is made as the level begins.</summary>
internal sealed class LevelReport
{
    public const string HEADING = "level  type     seconds  deaths  lowest health  power  recommended  coins  chests  hero and weapon";

    private readonly LevelType type = LevelController.CurrentLevelData.Type;
    private readonly int power = BalanceController.CurrentGeneralPower;
    private readonly int recommendedPower = BalanceController.PowerRequirement;
    private readonly int coins = CurrencyController.Get(CurrencyType.Coins);
    private readonly string gear = $"{CharactersController.SelectedCharacter.ID} {CharactersController.SelectedCharacter.GetCurrentUpgradeIndex() + 1}, " +
        $"{WeaponsController.GetCurrentWeapon().ID} {WeaponsController.GetCurrentWeapon().UpgradeLevel}";

    public string Name { get; } = $"{ActiveRoom.CurrentWorldIndex + 1}-{ActiveRoom.CurrentLevelIndex + 1}";

    /// <summary>Time spent in the rooms.</summary>
    public float Seconds { get; set; }

    public int Deaths { get; set; }

    /// <summary>As a share of full health.</summary>
    public float LowestHealth { get; set; } = 1;

    public int ChestsOpened { get; set; }

    public override string ToString() =>
        $"{Name,-6} {type,-8} {Seconds,7:F0}  {Deaths,6}  {LowestHealth * 100,12:F0}%  {power,5}  {recommendedPower,11}  {coins,5}  {ChestsOpened,6}  {gear}";
}
