namespace Tarvolen.Varnholt;

/// <summary>The owner of an <see cref="EnemyDetector"/>.</summary>
public interface IEnemyDetector
{
    void OnCloseEnemyChanged(BaseEnemyBehavior? enemyBehavior);
}
