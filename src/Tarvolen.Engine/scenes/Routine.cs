namespace Tarvolen.Engine;

/// <summary>A timed routine: an iterator that the engine resumes whenever the <see cref="Wait"/> it yielded is over.</summary>
public sealed class Routine
{
    private static readonly ActiveList<Routine> running = new();

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerDeactivations;
    private WaitKind waitsFor;
    private long waitFrame;
    private float wakeTime;
    private bool isStopped;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerDeactivations = owner.Entity.Deactivations;
    }

    public bool IsRunning => !isStopped && owner.Entity.IsActiveInHierarchy && owner.Entity.Deactivations == ownerDeactivations;

    private bool IsDueThisFrame => Clock.FrameCount > waitFrame && waitsFor switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => Clock.Time >= wakeTime,
        WaitKind.RealSeconds => Clock.RealTime >= wakeTime,
        _ => false,
    };

    public void Stop()
    {
        isStopped = true;
        running.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Advance();
        }

        return routine;
    }

    /// <summary>Stops the routines of one component, or every routine.</summary>
    internal static void StopAll(Component? owner)
    {
        foreach (Routine routine in running)
        {
            if (owner is null || routine.owner == owner)
                routine.Stop();
        }
    }

    /// <summary>Resumes what is due at this point of the frame; timed waits end with <see cref="WaitKind.NextFrame"/>.</summary>
    internal static void Resume(WaitKind point)
    {
        foreach (Routine routine in running)
        {
            if (!routine.IsRunning)
                routine.Stop();
            else if (point == WaitKind.NextFrame ? routine.IsDueThisFrame : routine.waitsFor == point)
                routine.Advance();
        }
    }

    private void Advance()
    {
        try
        {
            if (steps.MoveNext())
            {
                waitsFor = steps.Current.Kind;
                waitFrame = Clock.FrameCount;
                wakeTime = steps.Current.Duration + (waitsFor == WaitKind.RealSeconds ? Clock.RealTime : Clock.Time);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
