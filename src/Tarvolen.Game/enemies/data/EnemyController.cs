/*
 * Scales the table in two steps: Init relates it to the default character's first upgrade, and
 * each level start refits it to the selected character and weapon. Init comes first, as it also
 * sets the static instance.
 */
namespace Tarvolen.Varnholt;

/// <summary>Keeps the enemies table scaled to the player's weapon and character.</summary>
public sealed class EnemyController : Component
{
    private static EnemyController instance = null!;

    internal EnemiesDatabase database = null!;

    public static EnemiesDatabase Database => instance.database;

    public void Init()
    {
        instance = this;
        database.InitStatsRealation(CharactersController.GetDatabase().GetDefaultCharacter().Upgrades[0].Stats.Health);
    }

    /// <summary>
    /// The weapon counts by the middle of its damage range: 10 to 20 gives 15.
    /// </summary>
    public static void OnLevelWillBeStarted() => Database.SetCurrentCharacterStats(
        CharactersController.SelectedCharacter.GetCurrentUpgrade().Stats.Health,
        CharacterBehaviour.GetBehaviour()!.Weapon!.Damage.Lerp(0.5f));
}
