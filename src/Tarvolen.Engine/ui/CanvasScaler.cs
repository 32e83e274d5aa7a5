namespace Tarvolen.Engine;

/// <summary>Scales the screen canvas on its entity so that a layout made for one size suits any window.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; init; } = new(1080, 1920);

    /// <summary>At 0 the canvas is as wide as the reference size, at 1 as high.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Entity?.Get<Canvas>()?.Fit();
        }
    }

    public float ScaleFactor
    {
        get
        {
            Vector2 ratio = Platform.ScreenSize / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }
}
