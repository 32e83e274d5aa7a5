namespace Tarvolen.Engine;

/// <summary>Makes the <see cref="VirtualCamera"/> on its entity tremble.</summary>
public sealed class CameraNoise : Component
{
    // Unrelated rates, so that the axes never fall into step.
    private static readonly Vector3 fastRates = new(1, 1.31f, 0.77f), slowRates = new(0.43f, 0.59f, 0.37f);

    /// <summary>Scales the trembling; at 0 the camera is still.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>How far the camera strays along its own axes at gain 1.</summary>
    public Vector3 Amplitude { get; init; } = new(0.05f, 0.05f, 0);

    /// <summary>Swings a second.</summary>
    public float Frequency { get; init; } = 14;

    internal Vector3 Offset
    {
        get
        {
            float phase = Clock.Time * Frequency * MathF.Tau;
            return (Vector3.Sin(fastRates * phase) + Vector3.Sin(slowRates * phase)) / 2 * Amplitude * AmplitudeGain;
        }
    }
}
