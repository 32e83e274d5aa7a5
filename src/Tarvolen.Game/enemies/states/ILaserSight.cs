namespace Tarvolen.Enemy;

/// <summary>An enemy that shows its line of fire with a laser before it shoots.</summary>
public interface ILaserSight
{
    /// <summary>The time it takes to raise the rifle, during which the laser is not placed.</summary>
    const float RAISE_DURATION = 0.25f;

    float YellowAimingDuration { get; }

    float RedAimingDuration { get; }

    /// <summary>True when the laser stops following the player as it turns red.</summary>
    bool IsRedStatic { get; }

    void MakeLaserRed();

    void AimLaser();

    void DisableLaser();
}
