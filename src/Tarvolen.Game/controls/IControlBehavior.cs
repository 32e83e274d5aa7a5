namespace Tarvolen;

/// <summary>A source of the hero's movement.</summary>
public interface IControlBehavior
{
    /// <summary>On the ground plane, and no longer than 1.</summary>
    Vector3 MovementInput { get; }

    bool IsMovementInputNonZero { get; }

    void EnableMovementControl();

    void DisableMovementControl();

    void ResetControl();

    event SimpleCallback? OnMovementInputActivated;
}
