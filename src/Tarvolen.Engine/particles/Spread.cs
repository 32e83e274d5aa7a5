namespace Tarvolen.Engine;

/// <summary>A value that is drawn anew for each particle; a single number converts to one that never varies.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
