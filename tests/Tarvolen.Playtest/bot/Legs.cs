/*
 * Turns a wished direction into held movement keys. Steer prices nine candidate directions with
 * Cost, which walks each of them ahead over the mesh, and gives the cheapest to Hold. Hold keeps
 * what is pressed in held, which Cost reads back to favour staying on course.
 */
namespace Tarvolen.Playtest;

/// <summary>Works the movement keys: of the eight directions and standing still, it takes the safest that serves its wish.</summary>
internal sealed class Legs(InputFeed input)
{
    private const int LOOK_AHEAD_STEPS = 12;
    private const float STEP_SECONDS = 0.05f;
    private const float CHANGE_COST = 0.15f;

    private static readonly Vector3[] directions = [Vector3.Zero, .. Enumerable.Range(0, 8).Select(i => Rotations.Euler(0, i * 45, 0).Rotate(Vector3.UnitZ))];

    private Vector3 held;

    /// <param name="wish">The direction to go if nothing were in the way; zero to stand.</param>
    public void Steer(NavMesh mesh, Vector3 position, float speed, Vector3 wish, IReadOnlyList<Hazard> hazards) =>
        Hold(directions.MinBy(direction => Cost(mesh, position, direction, speed, wish, hazards)));

    public void Stop() => Hold(Vector3.Zero);

    private float Cost(NavMesh mesh, Vector3 start, Vector3 direction, float speed, Vector3 wish, IReadOnlyList<Hazard> hazards)
    {
        // Changing keys costs a little, so that two nearly equal directions do not make the hero
        // jitter.
        float cost = direction == held ? 0 : CHANGE_COST;
        Vector3 position = start;
        for (int step = 1; step <= LOOK_AHEAD_STEPS; step++)
        {
            position = mesh.Slide(position, position + direction * speed * STEP_SECONDS);
            // Compares the ground really covered, as a share of full speed, with the wish. For a
            // wish of length 1, going straight along it costs 0, being stopped by a wall 1 and
            // running the opposite way 2.
            if (step == 2)
                cost += Vector3.Distance((position - start) / (speed * STEP_SECONDS * step), wish);
            if (step >= 2 && hazards.Count == 0)
                break;

            for (int i = 0; i < hazards.Count; i++)
                cost += 2 * hazards[i].CostAt(position, step * STEP_SECONDS);
        }

        return cost;
    }

    private void Hold(Vector3 direction)
    {
        if (direction == held)
            return;

        held = direction;
        // A diagonal has parts of about 0.71, which pass both thresholds and hold two keys.
        input.Set(Key.W, direction.Z > 0.5f);
        input.Set(Key.S, direction.Z < -0.5f);
        input.Set(Key.D, direction.X > 0.5f);
        input.Set(Key.A, direction.X < -0.5f);
    }
}
