/*
 * Resolves a binding's paths once, on construction, into delegates that sample Keyboard, Mouse and
 * Gamepad, and merges their results into one vector at each read. Resolve splits a path, and
 * FindControl picks the state to sample. The set's devices and mask are checked at every read, so
 * changing them takes effect without resolving again.
 */
namespace Tarvolen.Engine;

/// <summary>A binding resolved against the devices, so that reading it in each frame needs no look-up by name.</summary>
internal sealed class BoundControl(ActionSet set, ActionBinding binding)
{
    /// <summary>
    /// A binding without parts stands in as its own only part. An unknown device, button or
    /// direction in a path throws here, not during play.
    /// </summary>
    private readonly Source[] sources = [.. binding.Parts.DefaultIfEmpty(binding).SelectMany(Resolve)];

    public static Vector2 Furthest(Vector2 a, Vector2 b) => b.LengthSquared() > a.LengthSquared() ? b : a;

    public Vector2 Read()
    {
        if (binding.Parts.Count == 0)
        {
            Vector2 furthest = Vector2.Zero;
            foreach (Source source in sources)
                furthest = Furthest(furthest, Read(source));
            return furthest;
        }

        // Two controls for the same direction must not count twice, and opposite ones cancel out.
        Vector2 most = Vector2.Zero;
        Vector2 least = Vector2.Zero;
        foreach (Source source in sources)
        {
            // Only x counts: a held button gives 1 there, and a path with a direction step gives
            // the stick's lean that way.
            Vector2 push = Read(source).X * Direction(source.Binding.Name);
            (most, least) = (Vector2.Max(most, push), Vector2.Min(least, push));
        }

        // With right held and up held by two keys, most is (1, 1) and least (0, 0); the clamp
        // makes that about (0.71, 0.71), so a diagonal is no stronger than a straight push.
        return (most + least).ClampLength(1);
    }

    private static IEnumerable<Source> Resolve(ActionBinding binding)
    {
        string[] paths = binding.Path switch
        {
            "*/Submit" => ["Keyboard/Enter", "Gamepad/South"],
            "*/Cancel" => ["Keyboard/Escape", "Gamepad/East"],
            "Pointer/Delta" => ["Mouse/Delta"],
            _ => [binding.Path],
        };
        foreach (string[] path in paths.Select(path => path.Split('/')))
        {
            var device = Enum.Parse<DeviceKind>(path[0]);
            if (FindControl(device, path[1]) is not { } read)
                continue;

            // A third step names one direction of a stick.
            Vector2? along = path.Length > 2 ? Direction(path[2]) : null;
            // For "Gamepad/LeftStick/left", a lean of (-0.6, 0.3) reads as (0.6, 0), and a lean to
            // the right as zero.
            yield return new Source(binding, device, along is { } axis ? () => new Vector2(MathF.Max(Vector2.Dot(read(), axis), 0), 0) : read);
        }
    }

    private static Func<Vector2>? FindControl(DeviceKind device, string control) => (device, control) switch
    {
        (DeviceKind.Keyboard, _) => ButtonOf<Key>(control, Keyboard.IsHeld),
        (DeviceKind.Mouse, "Position") => () => Mouse.Position,
        (DeviceKind.Mouse, "Delta") => () => Mouse.Delta,
        (DeviceKind.Mouse, "Scroll") => () => Mouse.Scroll,
        (DeviceKind.Mouse, _) => ButtonOf<MouseButton>(control, Mouse.IsHeld),
        (DeviceKind.Gamepad, "LeftStick") => () => Gamepad.LeftStick,
        (DeviceKind.Gamepad, "RightStick") => () => Gamepad.RightStick,
        (DeviceKind.Gamepad, "Dpad") => () => new Vector2(Axis(PadButton.DpadLeft, PadButton.DpadRight), Axis(PadButton.DpadDown, PadButton.DpadUp)).Normalized(),
        (DeviceKind.Gamepad, _) => ButtonOf<PadButton>(control, Gamepad.IsHeld),
        _ => null,
    };

    private static Func<Vector2> ButtonOf<T>(string name, Func<T, bool> isHeld) where T : struct, Enum
    {
        T button = Enum.Parse<T>(name);
        return () => isHeld(button) ? Vector2.UnitX : Vector2.Zero;
    }

    private static float Axis(PadButton negative, PadButton positive) => (Gamepad.IsHeld(positive) ? 1 : 0) - (Gamepad.IsHeld(negative) ? 1 : 0);

    private static Vector2 Direction(string name) => name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw new FormatException($"\"{name}\" is not a direction."),
    };

    /// <summary>
    /// A filter that is null compares as not false and lets the source through. The mask gets the
    /// outer binding's action, because a part's own is empty.
    /// </summary>
    private Vector2 Read(Source source) =>
        set.Devices?.Contains(source.Device) != false && set.BindingMask?.Matches(binding.Action, source.Binding) != false ? source.Read() : Vector2.Zero;

    private sealed record Source(ActionBinding Binding, DeviceKind Device, Func<Vector2> Read);
}
