/*
 * Holds the movement state of a device source; a subclass passes its kind and feeds a raw
 * direction to Steer. Init has to run after Control knows the input type, and registers the source
 * only if the kinds match.
 */
namespace Tarvolen;

/// <summary>What the keyboard and gamepad sources share: turning a device's direction into movement.</summary>
public abstract class DeviceControl(InputType kind) : Component, IControlBehavior
{
    private const float MOVEMENT_THRESHOLD = 0.1f;

    public event SimpleCallback? OnMovementInputActivated;

    public Vector3 MovementInput { get; protected set; }

    public bool IsMovementInputNonZero { get; private set; }

    public bool IsMovementControlActive { get; set; }

    public void Init()
    {
        Enabled = Control.InputType == kind;
        if (!Enabled)
            return;

        Control.SetControl(this);
        IsMovementControlActive = true;
    }

    public void EnableMovementControl() => IsMovementControlActive = true;

    public virtual void DisableMovementControl() => IsMovementControlActive = false;

    public void ResetControl()
    {
        IsMovementInputNonZero = false;
        MovementInput = Vector3.Zero;
    }

    protected void Steer(Vector2 direction)
    {
        if (!IsMovementControlActive)
            return;

        // A diagonal of (1, 1) becomes about (0.71, 0, 0.71), so it is no faster than a straight
        // direction.
        MovementInput = new Vector3(direction.X, 0, direction.Y).ClampLength(1);
        bool wasMoving = IsMovementInputNonZero;
        IsMovementInputNonZero = MovementInput.Length() > MOVEMENT_THRESHOLD;
        // Raised only on the step from rest to movement: lengths 0.05, 0.5, 0.6 raise it once, at
        // 0.5.
        if (IsMovementInputNonZero && !wasMoving)
            OnMovementInputActivated?.Invoke();
    }
}
