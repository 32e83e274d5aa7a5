namespace Tarvolen.Engine;

/// <summary>A state machine whose pose lies over that of the layers before it. It starts in its first state; earlier transitions win.</summary>
public sealed record AnimatorLayer(string Name, AnimatorState[] States, params Transition[] Transitions)
{
    public float Weight { get; init; } = 1;

    /// <summary>The only bones that the layer may move; null for all.</summary>
    public int[]? Mask { get; init; }

    /// <summary>Whether the layer's movements add to the pose below instead of replacing it.</summary>
    public bool IsAdditive { get; init; }
}
