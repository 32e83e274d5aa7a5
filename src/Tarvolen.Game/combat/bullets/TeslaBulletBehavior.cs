/*
 * Steers a bolt through a list of living enemies that Init takes once, sorted by distance from the
 * player. Each physics step turns it to the first entry and moves it; a hit removes the struck
 * enemy, so the next entry becomes the target. It returns to the pool when the list is empty or
 * the hit goal is met.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>A bolt that homes on the room's enemies one after another, nearest to the player first.</summary>
public sealed class TeslaBulletBehavior() : TrailBulletBehavior(PARTICLE_HIT.Hash, PARTICLE_WALL_HIT.Hash)
{
    private const float FLIGHT_HEIGHT = 1;
    private const float HOP_DAMAGE_SHARE = 0.3f;

    internal static readonly AskedName PARTICLE_HIT = new(NameRegistry.Effect, "Tesla Hit", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_WALL_HIT = new(NameRegistry.Effect, "Tesla Wall Hit", PlayScenes.GAME);

    private readonly List<BaseEnemyBehavior> targets = [];
    private int targetsHitGoal;
    private int hitsPerformed;

    private bool IsSpent => targets.Count == 0 || hitsPerformed >= targetsHitGoal;

    public override void Init(float damage, float speed, BaseEnemyBehavior currentTarget, float autoDisableTime, bool autoDisableOnHit = true)
    {
        base.Init(damage, speed, currentTarget, autoDisableTime, autoDisableOnHit);
        Grow();
        hitsPerformed = 0;

        Vector3 player = CharacterBehaviour.PlayerTransform.Position;
        targets.Clear();
        targets.AddRange(ActiveRoom.GetAliveEnemies().OrderBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, player)));
    }

    /// <summary>
    /// Init leaves the goal alone, so a pooled bolt keeps the last one set.
    /// </summary>
    public void SetTargetsHitGoal(int goal) => targetsHitGoal = goal;

    protected override void OnPhysicsStep()
    {
        if (IsSpent)
        {
            DisableBullet();
            return;
        }

        // Aiming at a fixed height keeps the flight level, whatever the height of the enemy's own
        // position.
        Transform.LookAt(targets[0].Transform.Position with { Y = FLIGHT_HEIGHT });
        base.OnPhysicsStep();
        if (targets[0].IsDead)
            targets.RemoveAt(0);
    }

    protected override void OnEnemyHitted(BaseEnemyBehavior? baseEnemyBehavior)
    {
        base.OnEnemyHitted(baseEnemyBehavior);
        targets.RemoveAll(enemy => enemy.IsDead || enemy == baseEnemyBehavior);

        hitsPerformed++;
        // The first hit has already dealt full damage, and the cut is made only once: 100 is
        // followed by 30, then 30 again.
        if (hitsPerformed == 1)
            damage *= HOP_DAMAGE_SHARE;
        if (IsSpent)
            DisableBullet();
    }

    private void DisableBullet()
    {
        trailRenderer.Clear();
        ReturnToPool();
    }
}
