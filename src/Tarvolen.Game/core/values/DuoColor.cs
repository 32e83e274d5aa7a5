/*
 * Mixes two colours in whole channel levels, at a given or a random point.
 */
namespace Tarvolen;

/// <summary>A range of colours with eight bits a channel.</summary>
public sealed class DuoColor(Color first, Color second) : Duo<Color>(first, second)
{
    private const float LEVELS = 255;

    public DuoColor(Color color) : this(color, color) { }

    public Color Lerp(float state)
    {
        // Ends are rounded to whole levels and the mix is truncated: halfway from 0 to 255 is
        // 127.5, which gives 127.
        Vector4 from = Vector4.Round(firstValue.ToVector4() * LEVELS), to = Vector4.Round(secondValue.ToVector4() * LEVELS);
        return Color.From(Vector4.Truncate(from + (to - from) * Maths.Clamp01(state)) / LEVELS);
    }

    public Color RandomBetween() => Lerp(Rng.Value);
}
