namespace Tarvolen.Engine;

/// <summary>Colours at points in time order, blended in between and flat beyond the ends.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
