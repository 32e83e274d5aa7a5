namespace Tarvolen.Engine;

/// <summary>
/// Keeps its entity on the navigation mesh, and walks it to a destination. When other code moves the transform, that move
/// slides along the mesh's edge. Orders to a disabled agent are ignored.
/// </summary>
public sealed class NavAgent : Component
{
    private const float SNAP_DISTANCE = 3;
    private const float CORNER_REACHED = 0.15f;
    private const float ARRIVED = 0.02f;
    private const float SEARCH_INTERVAL = 0.4f;
    private const float SEPARATION_RATE = 8;
    private const float SLOWEST_TURNING_SPEED = 0.1f;

    private readonly List<Vector3> corners = [];
    private NavMesh? standingOn;
    private Vector3 position;
    private Vector3? destination;
    private bool needsPath;
    private float nextSearchTime;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which the agent turns to face the way it walks.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float Acceleration { get; set; } = 40;

    public float StoppingDistance { get; set; }

    /// <summary>The room that the agent keeps between itself and other agents.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>False for an agent that others make way for but cannot shove.</summary>
    public bool GivesWay { get; init; } = true;

    /// <summary>A stopped agent keeps its destination and goes on when this is cleared.</summary>
    public bool IsStopped { get; set => field = IsActiveAndEnabled ? value : field; }

    public Vector3 Velocity { get; private set; }

    public bool IsOnMesh => standingOn is not null && standingOn == Navigation.Mesh;

    public void SetDestination(Vector3 point)
    {
        if (!IsActiveAndEnabled || point == destination)
            return;

        destination = point;
        needsPath = true;
    }

    /// <summary>Puts the agent somewhere without walking there, and drops its destination.</summary>
    public void Warp(Vector3 point)
    {
        if (!IsActiveAndEnabled)
            return;

        Transform.Position = point;
        DropOrders();
        Land();
    }

    protected override void OnEnable()
    {
        Navigation.Agents.Add(this);
        IsStopped = false;
        Land();
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        standingOn = null;
        DropOrders();
    }

    internal void Move(NavMesh mesh, float deltaTime)
    {
        if (standingOn != mesh && !Land())
            return;

        position = mesh.Slide(position, Transform.Position);
        if (deltaTime > 0)
        {
            Velocity = Maths.MoveTowards(Velocity, IsStopped ? Vector3.Zero : WantedVelocity(mesh, deltaTime), Acceleration * deltaTime);
            position = mesh.Slide(position, position + Velocity * deltaTime + Separation() * Maths.Clamp01(SEPARATION_RATE * deltaTime));
            if (!IsStopped && Velocity.Length() > SLOWEST_TURNING_SPEED)
                Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(Velocity), AngularSpeed * deltaTime);
        }

        if (Transform.Position != position)
            Transform.Position = position;
    }

    private bool Land()
    {
        standingOn = Navigation.SamplePosition(Transform.Position, SNAP_DISTANCE, out position) ? Navigation.Mesh : null;
        if (standingOn is null)
            return false;

        Transform.Position = position;
        corners.Clear();
        needsPath = true;
        return true;
    }

    private void DropOrders()
    {
        destination = null;
        corners.Clear();
        Velocity = Vector3.Zero;
    }

    private Vector3 WantedVelocity(NavMesh mesh, float deltaTime)
    {
        if (destination is not { } goal)
            return Vector3.Zero;

        UpdatePath(mesh, goal with { Y = position.Y });
        if (corners.Count == 0)
            return Vector3.Zero;

        float left = Vector3.Distance(position, corners[0]) - StoppingDistance;
        for (int i = 1; i < corners.Count; i++)
            left += Vector3.Distance(corners[i - 1], corners[i]);
        if (left <= ARRIVED)
            return Vector3.Zero;

        float brakingSpeed = MathF.Min(MathF.Sqrt(Acceleration * left), left / deltaTime);
        return (corners[0] - position).Normalized() * MathF.Min(Speed, brakingSpeed);
    }

    /// <summary>A goal in plain sight is followed at once; a search runs only now and then, however often the goal moves.</summary>
    private void UpdatePath(NavMesh mesh, Vector3 goal)
    {
        bool isLost = corners.Count > 0 && Clock.Time >= nextSearchTime && !mesh.IsClear(position, corners[0]);
        if (needsPath && mesh.IsClear(position, goal))
        {
            corners.Clear();
            corners.Add(goal);
            needsPath = false;
        }
        else if (isLost || (needsPath && (corners.Count == 0 || Clock.Time >= nextSearchTime)))
        {
            mesh.FindPath(position, goal, corners);
            nextSearchTime = Clock.Time + SEARCH_INTERVAL;
            needsPath = false;
        }

        while (corners.Count > 1 && (Vector3.Distance(position, corners[0]) < CORNER_REACHED || mesh.IsClear(position, corners[1])))
            corners.RemoveAt(0);
    }

    private Vector3 Separation()
    {
        Vector3 push = Vector3.Zero;
        if (!GivesWay)
            return push;

        foreach (NavAgent other in Navigation.Agents)
        {
            Vector3 away = position - other.position;
            float room = Radius + other.Radius;
            if (away.LengthSquared() >= room * room || other == this || other.standingOn is null)
                continue;

            Vector3 direction = away.Normalized();
            if (direction == Vector3.Zero)
                direction = Rotations.Euler(0, Rng.Range(0f, 360f), 0).Rotate(Vector3.UnitX);

            // One who walks into another also steps aside, or two that meet head on would block each other for good.
            var aside = new Vector3(direction.Z, 0, -direction.X);
            if (other.GivesWay && Vector3.Dot(Velocity, direction) < 0)
                direction += Vector3.Dot(Velocity, aside) >= 0 ? aside : -aside;
            push += direction * (room - away.Length());
        }

        return push;
    }
}
