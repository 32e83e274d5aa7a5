/*
 * Holds the curves and random ranges that shape a star's flight in its two stages. The curves are
 * shared by all stars, while each read of a distance, duration or key draws a new value, so a star
 * must store what it reads to keep a steady path.
 */
namespace Tarvolen;

/// <summary>How experience stars fly: first outwards from where they appear, then along a curve to the level icon.</summary>
public sealed class ExperienceStarsFlightData
{
    internal Curve pathCurve1 = null!;
    internal Curve starsScale1 = null!;
    internal DuoFloat firstStageDistance = null!;
    internal DuoFloat firstStageDuration = null!;
    internal Curve pathCurve2 = null!;
    internal Curve starsScale2 = null!;
    internal DuoFloat key1 = null!;
    internal DuoVector3 key2 = null!;
    internal DuoFloat secondStageDuration = null!;

    public Curve PathCurve1 => pathCurve1;

    public Curve StarsScale1 => starsScale1;

    public Curve PathCurve2 => pathCurve2;

    public Curve StarsScale2 => starsScale2;

    public float FirstStageDistance => firstStageDistance.Random();

    public float FirstStageDuration => firstStageDuration.Random();

    public float Key1 => key1.Random();

    /// <summary>
    /// A whole point relative to the icon, unlike Key1, which is a distance along the star's
    /// outward direction.
    /// </summary>
    public Vector3 Key2 => key2.Random();

    public float SecondStageDuration => secondStageDuration.Random();
}
