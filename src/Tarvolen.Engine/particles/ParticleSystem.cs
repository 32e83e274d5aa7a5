/*
 * Keeps a list of short-lived particles and turns them into quads when a camera draws them. Play
 * restarts each system of the cached family; after that the frame step moves the particles, drops
 * the dead ones and lets EmitDue add what the style's rate and burst call for until its duration
 * is over. Build only reads the list, so drawing ages nothing. Emission and living particles are
 * separate states: one can end while the other goes on.
 */
using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

public enum ParticleStop
{
    /// <summary>Particles that are out live on.</summary>
    KeepEmitted,
    Clear,
}

/// <summary>Emits and draws small pictures in one style. Playing, stopping and asking take in the systems under it too.</summary>
public sealed class ParticleSystem : AnimatedRenderer
{
    private const float FLOOR_HEIGHT = 0.04f;

    private readonly List<Mote> motes = [];
    private readonly ParticleStyle style;
    private List<ParticleSystem>? family;
    private Vector3? lastPosition;
    private float playTime, owed;
    private bool hasBurst;

    public ParticleSystem(ParticleStyle style)
    {
        this.style = style;
        SharedMaterial = style.Material;
        StartColor = style.Color;
        SortOrder = style.Facing == ParticleFacing.Floor ? -1 : 0;
    }

    public bool PlaysOnEnable { get; init; }

    /// <summary>The colour of the particles emitted from now on.</summary>
    public Color StartColor { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether any of the systems still emits or has a particle left.</summary>
    public bool IsAlive => Family.Exists(static system => system.IsEmitting || system.motes.Count > 0);

    private protected override bool HasAnythingToShow => motes.Count > 0;

    /// <summary>
    /// Gathered on first use and then kept, so a system put under the entity later is not played,
    /// stopped or asked.
    /// </summary>
    private List<ParticleSystem> Family => family ??= Entity.GetAllInChildren<ParticleSystem>();

    /// <summary>Starts from the beginning. The first particles come out late in the frame, so the system can still be placed.</summary>
    public void Play()
    {
        foreach (ParticleSystem system in Family)
            system.Restart();
    }

    public void Stop(ParticleStop how = ParticleStop.KeepEmitted)
    {
        foreach (ParticleSystem system in Family)
        {
            system.IsEmitting = false;
            if (how == ParticleStop.Clear)
                system.motes.Clear();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Restarts this system alone, not the family; each system under it goes by its own
        // PlaysOnEnable.
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        motes.Clear();
    }

    private protected override void Step(float deltaTime)
    {
        // Runs backwards so that RemoveAt shifts only particles already handled. The ref points
        // into the list's own storage and must not be used once the list changes.
        for (int i = motes.Count - 1; i >= 0; i--)
        {
            ref Mote mote = ref CollectionsMarshal.AsSpan(motes)[i];
            mote.Age += deltaTime / mote.Life;
            // Dividing by the drag, rather than subtracting it, keeps a long frame from turning
            // the particle round: a Drag of 2 over 0.1 seconds divides the velocity by 1.2.
            mote.Velocity = mote.Velocity / (1 + style.Drag * deltaTime) + Vector3.UnitY * (style.Lift * mote.Scale * deltaTime);
            mote.Position += mote.Velocity * deltaTime;
            mote.Angle += mote.Spin * deltaTime;
            if (mote.Age >= 1)
                motes.RemoveAt(i);
        }

        // New particles come after the ageing, so they are first drawn at age 0 where they were
        // born.
        if (IsEmitting)
            EmitDue(deltaTime);
    }

    private protected override void Build(Mesh mesh, Transform eye)
    {
        // A following particle stores its offset from the emitter, and Emit must start it from
        // zero to match. Only the position is followed, not the rotation.
        Vector3 anchor = style.Follows ? Transform.Position : Vector3.Zero;
        (Vector3 eyeRight, Vector3 eyeUp, Vector3 eyeForward) = (eye.Right, eye.Up, eye.Forward);
        (Vector2 min, Vector2 max) = (style.Picture.Min, style.Picture.Max);
        foreach (ref readonly Mote mote in CollectionsMarshal.AsSpan(motes))
        {
            Vector3 center = Maths.MoveTowards(anchor + mote.Position, eye.Position, style.Nearer * mote.Scale);
            (float sin, float cos) = MathF.SinCos(mote.Angle * Maths.DEG_TO_RAD);
            (Vector3 right, Vector3 up) = style.Facing == ParticleFacing.Camera ? (eyeRight, eyeUp) : (Vector3.UnitX, Vector3.UnitZ);
            (right, up) = (right * cos + up * sin, up * cos - right * sin);
            if (style.Facing == ParticleFacing.Floor)
                center.Y = FLOOR_HEIGHT;
            // The second cross product leaves the part of the flight that lies across the view.
            // Both axes replace the turned ones, so Angle has no effect here, and the length
            // depends on Stretch, not on speed.
            if (style.Facing == ParticleFacing.Streak)
            {
                right = Vector3.Cross(mote.Velocity, eyeForward).Normalized();
                up = Vector3.Cross(eyeForward, right) * style.Stretch;
            }

            // Half the edge, since the corners lie that far from the centre along each axis: a
            // Size of 2 with a curve value of 0.5 gives 0.5.
            float half = mote.Size * (style.SizeOverLife?.Evaluate(mote.Age) ?? 1) / 2;
            Color color = mote.Color * (style.ColorOverLife?.Evaluate(mote.Age) ?? Color.White);
            mesh.AddQuad(
                mesh.AddVertex(center + (up - right) * half, color, min),
                mesh.AddVertex(center + (up + right) * half, color, new Vector2(max.X, min.Y)),
                mesh.AddVertex(center + (right - up) * half, color, max),
                mesh.AddVertex(center - (up + right) * half, color, new Vector2(min.X, max.Y)));
        }
    }

    /// <summary>
    /// Particles already out are left alone. Forgetting lastPosition keeps the new run from drawing
    /// a line from where the last one ended, and a disabled system stays silent.
    /// </summary>
    private void Restart()
    {
        IsEmitting = IsActiveAndEnabled;
        (playTime, owed, hasBurst, lastPosition) = (0, 0, false, null);
    }

    private void EmitDue(float deltaTime)
    {
        playTime += deltaTime;
        if (playTime < style.Delay)
            return;

        // The fraction is carried over: a Rate of 25 with steps of 0.05 seconds adds 1.25, so one
        // particle comes out and 0.25 stays, until the fourth step gives two.
        owed += style.Rate * deltaTime + (hasBurst ? 0 : style.Burst);
        hasBurst = true;
        int count = (int)owed;
        owed -= count;

        // Spread along the way the emitter came, so that a fast one leaves a line rather than clumps.
        Vector3 position = Transform.Position;
        // With a count of 4 the particles start at 0.25, 0.5, 0.75 and 1 of the way. The first
        // emission has no last position and starts wholly at the present one.
        for (int i = 1; i <= count; i++)
            Emit(style.Follows ? Vector3.Zero : Vector3.Lerp(lastPosition ?? position, position, (float)i / count));
        lastPosition = position;
        // Checked only after emitting, so a style with a Duration of 0 still gives its burst.
        IsEmitting = playTime < style.Delay + style.Duration;
    }

    private void Emit(Vector3 origin)
    {
        Vector3 direction = Rng.OnUnitSphere;
        // For the cone, a vector as long as the sine of the angle is added to the unit forward: at
        // 30 degrees it is 0.5 long and can tilt the sum by 30 degrees at most.
        direction = style.Shape switch
        {
            EmitterShape.Dome => direction with { Y = MathF.Abs(direction.Y) },
            EmitterShape.Circle => (direction with { Y = 0 }).Normalized(),
            EmitterShape.Cone => (Transform.Forward + direction * MathF.Sin(style.ConeAngle * Maths.DEG_TO_RAD)).Normalized(),
            _ => direction,
        };

        // Kept in the particle, so a later change of the emitter's scale does not alter those
        // already out.
        float scale = Transform.WorldScale.X;
        motes.Add(new Mote
        {
            Position = origin + direction * (style.Radius * scale),
            Velocity = direction * (style.Speed.Draw() * scale),
            Life = style.Life.Draw(),
            Size = style.Size.Draw() * scale,
            Scale = scale,
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Color = StartColor,
        });
    }

    private struct Mote
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Life, Size, Scale, Angle, Spin;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
