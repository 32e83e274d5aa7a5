namespace Tarvolen.Content;

/// <summary>Variation for scenery, from a generator of its own so that a room always looks the same.</summary>
internal static class Dice
{
    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());

    public static T OneOf<T>(this Random dice, T[] choices) => choices[dice.Next(choices.Length)];
}
