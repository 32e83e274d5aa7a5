namespace Tarvolen.Content;

/// <summary>The drums that every tune shares, levelled against each other.</summary>
internal static class Kit
{
    /// <summary>A drum pattern for bars in which only the fill plays.</summary>
    public const string SILENT = "";

    public static Player Kick { get; } = new(Instruments.Kick, 0.6f);

    public static Player Snare { get; } = new(Instruments.Snare, 0.42f, Pan: 0.05f, Room: 0.25f);

    public static Player Rim { get; } = new(Instruments.Rim, 0.3f, Pan: -0.2f, Room: 0.4f);

    public static Player Hat { get; } = new(Instruments.Hat, 0.24f, Pan: 0.35f, Room: 0.1f);

    public static Player Tom { get; } = new(Instruments.Tom, 0.36f, Pan: -0.3f, Room: 0.3f);

    public static Player Cymbal { get; } = new(Instruments.Cymbal, 0.2f, Pan: -0.35f, Room: 0.3f);
}
