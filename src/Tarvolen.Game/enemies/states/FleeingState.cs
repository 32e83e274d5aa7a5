/*
 * Keeps the enemy running between random points for as long as the state lasts. It never finishes
 * by itself; OnUpdate picks a new point whenever the old one is used up.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>Runs to a random far point from which the player is out of range.</summary>
public sealed class FleeingState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy)
{
    private const float ARRIVAL_DISTANCE = 5;
    private const int SHORTEST_RUN = 10;
    private const int LONGEST_RUN = 99;
    private const float MESH_TOLERANCE = 0.5f;
    private const int TRIES = 1001;

    private Vector3 fleePoint;

    public override void OnStart()
    {
        Target.NavMeshAgent.Speed = Target.Stats.MoveSpeed;
        RunElsewhere();
    }

    public override void OnUpdate()
    {
        // A point is given up on arrival, or when the player has come within FleeDistance of it,
        // even if the enemy is still far away.
        if (Vector3.Distance(Position, fleePoint) < ARRIVAL_DISTANCE || Vector3.Distance(Target.TargetPosition, fleePoint) < Target.Stats.FleeDistance)
            RunElsewhere();
        Target.AnimateMovement(Target.Stats.MoveSpeed);
    }

    public override void OnEnd() => Target.StopMoving();

    private void RunElsewhere()
    {
        fleePoint = GetRandomPoint();
        Target.MoveToPoint(fleePoint);
    }

    private Vector3 GetRandomPoint()
    {
        Vector3 position = Position, player = Target.TargetPosition;
        for (int i = 0; i < TRIES; i++)
        {
            Vector3 candidate = position + Rng.OnUnitSphere.SetY(0) * Rng.Range(SHORTEST_RUN, LONGEST_RUN + 1);
            // The point must lie within 0.5 of the navigation mesh and outside the player's attack
            // distance.
            if (Navigation.SamplePosition(candidate, MESH_TOLERANCE, out _) && Vector3.Distance(candidate, player) > Target.Stats.AttackDistance)
                return candidate;
        }

        // When all tries fail the enemy stays put; its distance to this point is then 0, so the
        // next update tries again.
        return position;
    }
}
