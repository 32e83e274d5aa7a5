namespace Tarvolen.Engine;

/// <summary>
/// The ground that the <see cref="VirtualCamera"/>s frame while this is active: the part where things happen, and how far the
/// scenery around it goes. Rectangles are in world x and z.
/// </summary>
public sealed class ViewArea : Component
{
    /// <summary>What may need to be seen; the view keeps it in sight before the land around it.</summary>
    public Rect Interest { get; init; }

    /// <summary>Where the scenery ends; no view is wide or deep enough to look past it.</summary>
    public Rect Scenery { get; init; }

    internal static ViewArea? Current { get; private set; }

    /// <summary>How many times an area has become current: the same area shown again, as for the next room, counts anew.</summary>
    internal static int Openings { get; private set; }

    protected override void OnEnable()
    {
        Current = this;
        Openings++;
    }

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
