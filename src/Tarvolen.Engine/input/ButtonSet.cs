namespace Tarvolen.Engine;

/// <summary>The buttons of one device, a bit each: which are held, and which changed in this frame.</summary>
internal sealed class ButtonSet
{
    private uint held;
    private uint changed;

    public bool IsAnyHeld => held != 0;

    public bool HasAnyChanged => changed != 0;

    public bool IsHeld(int button) => (held >> button & 1) != 0;

    public bool HasChanged(int button) => (changed >> button & 1) != 0;

    public bool WasPressed(int button) => HasChanged(button) && IsHeld(button);

    public bool WasReleased(int button) => HasChanged(button) && !IsHeld(button);

    /// <summary>False when the button has already changed in this frame, so that this change must wait for the next.</summary>
    public bool TrySet(int button, bool isHeld)
    {
        if (IsHeld(button) == isHeld)
            return true;
        if (HasChanged(button))
            return false;

        held ^= 1u << button;
        changed |= 1u << button;
        return true;
    }

    public void BeginFrame() => changed = 0;

    public void ReleaseAll() => (changed, held) = (held, 0);

    public void Reset() => held = changed = 0;
}
