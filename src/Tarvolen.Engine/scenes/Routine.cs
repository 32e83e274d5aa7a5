/*
 * Runs iterators step by step, tied to the component that owns them. Start takes the first step at
 * once, and ResumeDue later advances each listed routine whose wait is over. A routine leaves the
 * shared list through Stop: when asked to, when its iterator ends or throws, or when ResumeDue
 * finds its owner no longer fit to run it.
 */
namespace Tarvolen.Engine;

/// <summary>A timed routine: an iterator that the engine resumes whenever the <see cref="Wait"/> it yielded is over.</summary>
public sealed class Routine
{
    private static readonly ActiveList<Routine> running = new();

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerDeactivations;
    private long waitFrame;
    private float wakeTime;
    private bool isStopped;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerDeactivations = owner.Entity.Deactivations;
    }

    /// <summary>
    /// The count must still equal the one taken at the start, so being active again is not enough
    /// to revive a routine.
    /// </summary>
    public bool IsRunning => !isStopped && owner.Entity.IsActiveInHierarchy && owner.Entity.Deactivations == ownerDeactivations;

    /// <summary>
    /// The frame test is strict: a zero wait yielded in frame 10 is due in frame 11 at the
    /// earliest.
    /// </summary>
    private bool IsDue => Clock.FrameCount > waitFrame && Clock.Time >= wakeTime;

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
            // Listed before its first step, because that step may already end it and Stop must
            // find it to remove.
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

    internal static void ResumeDue()
    {
        foreach (Routine routine in running)
        {
            if (!routine.IsRunning)
                routine.Stop();
            else if (routine.IsDue)
                routine.Advance();
        }
    }

    private void Advance()
    {
        try
        {
            // Only a yield returns early; a finished or throwing iterator falls through to Stop.
            if (steps.MoveNext())
            {
                waitFrame = Clock.FrameCount;
                wakeTime = Clock.Time + steps.Current.Duration;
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
