namespace Tarvolen.Varnholt;

/// <summary>How a character runs and turns.</summary>
public sealed class MovementSettings
{
    public float RotationSpeed;
    public float MoveSpeed;
    public float Acceleration;

    /// <summary>The speed of the running animation, from standing to top speed.</summary>
    public DuoFloat AnimationMultiplier = null!;
}
