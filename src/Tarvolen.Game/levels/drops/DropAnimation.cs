namespace Tarvolen.LevelSystem;

/// <summary>How a pickup is thrown to the ground.</summary>
public sealed class DropAnimation
{
    internal DropFallingStyle fallStyle;
    internal Curve fallAnimationCurve = null!;
    internal Curve fallYAnimationCurve = null!;
    internal float fallTime;
    internal float offsetY;
    internal float radius;

    public DropFallingStyle FallStyle => fallStyle;

    /// <summary>The easing of the move along the ground.</summary>
    public Curve FallAnimationCurve => fallAnimationCurve;

    /// <summary>The easing of the fall; values below 0 rise above the starting height.</summary>
    public Curve FallYAnimationCurve => fallYAnimationCurve;

    public float FallTime => fallTime;

    /// <summary>How far the pickup is lifted before the throw.</summary>
    public float OffsetY => offsetY;

    /// <summary>About how far away it lands.</summary>
    public float Radius => radius;
}
