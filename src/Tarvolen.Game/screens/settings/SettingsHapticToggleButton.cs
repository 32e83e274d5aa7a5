/*
 * Ties the toggle row to Haptic.IsActive. A click only sets that value; the picture follows
 * through StateChanged while the row is enabled, and OnEnable redraws to catch changes made
 * before.
 */
namespace Tarvolen;

/// <summary>Switches vibration on and off.</summary>
public sealed class SettingsHapticToggleButton : SettingsToggleButton
{
    public override void Init() { }

    protected override void OnEnable()
    {
        Redraw();
        Haptic.StateChanged += OnStateChanged;
    }

    protected override void OnDisable() => Haptic.StateChanged -= OnStateChanged;

    protected override bool GetState() => Haptic.IsActive;

    protected override void SetState(bool state) => Haptic.IsActive = state;

    private void OnStateChanged(bool state) => Redraw();
}
