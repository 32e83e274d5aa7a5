/*
 * Loads the action set from the JSON embedded in the assembly and wraps its Player and UI maps in
 * typed objects. The mask, device list, lookups and enumeration pass straight through to that one
 * set, so a mask assigned here acts on the set itself. Enabling and disabling go through the two
 * maps, and listeners are attached there too.
 */
using System.Collections;

namespace Tarvolen;

/// <summary>The set "Input Actions" with typed access to its maps and schemes. The game itself reads its devices directly.</summary>
public sealed class InputActions : IEnumerable<InputAction>, IDisposable
{
    public InputActions()
    {
        using var json = new StreamReader(typeof(InputActions).Assembly.GetManifestResourceStream("InputActions.json")!);
        asset = ActionSet.FromJson(json.ReadToEnd());
        Player = new PlayerActions(asset.RequireMap("Player"));
        UI = new UIActions(asset.RequireMap("UI"));
    }

    public ActionSet asset { get; }

    public BindingMask? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }

    public IReadOnlyCollection<DeviceKind>? devices { get => asset.Devices; set => asset.Devices = value; }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<ActionBinding> bindings => asset.Bindings;

    public PlayerActions Player { get; }

    public UIActions UI { get; }

    /// <summary>
    /// Looked up on first use and then kept in the backing field, so later reads skip the search.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= FindScheme("Keyboard&Mouse");

    public ControlScheme GamepadScheme => field ??= FindScheme("Gamepad");

    public ControlScheme TouchScheme => field ??= FindScheme("Touch");

    public ControlScheme JoystickScheme => field ??= FindScheme("Joystick");

    public ControlScheme XRScheme => field ??= FindScheme("XR");

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public void Enable()
    {
        Player.Enable();
        UI.Enable();
    }

    public void Disable()
    {
        Player.Disable();
        UI.Disable();
    }

    /// <summary>
    /// A missing action gives null by default, and KeyNotFoundException when throwIfNotFound is
    /// true.
    /// </summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        asset.FindAction(name) ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{name}\".") : null);

    public ActionBinding? FindBinding(BindingMask mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Only switches both maps off; the set stays referenced, and Enable can switch them on again.
    /// </summary>
    public void Dispose() => Disable();

    /// <summary>
    /// First throws InvalidOperationException when no scheme has the name.
    /// </summary>
    private ControlScheme FindScheme(string name) => controlSchemes.First(scheme => scheme.Name == name);
}
