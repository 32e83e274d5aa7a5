using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>An arena with ways to watch and hurt its first enemy.</summary>
public abstract class EnemyHarness : ArenaHarness
{
    protected static BaseEnemyBehavior Enemy => Enemies[0];

    protected static string State => Enemy.StateMachine.GetCurentState().ToString();

    protected static float HealthLost => Hero.MaxHealth - Hero.CurrentHealth;

    /// <summary>Too far off to notice the hero. It keeps the room, and so the level, from ending with the enemy under test.</summary>
    protected static LevelSystem.EnemyEntityData Bystander => Place(EnemyType.Pistol, 9, -19);

    protected static void Hurt(BaseEnemyBehavior enemy, float damage) => enemy.TakeDamage(damage, Hero.Transform.Position, Vector3.UnitZ);

    protected static void MoveHero(float x, float z) => Hero.SetPosition(new Vector3(x, 0, z));

    /// <summary>Steps until at least one thing of a kind is in the scene, and gives them all.</summary>
    protected List<T> WaitForAny<T>() where T : class
    {
        StepUntil(() => Scenes.FindAll<T>().Count > 0);
        return Scenes.FindAll<T>();
    }
}
