namespace Tarvolen.Engine;

/// <summary>
/// What the player did, in order, on its way to <see cref="Keyboard"/>, <see cref="Mouse"/> and <see cref="Gamepad"/>.
/// A host's devices report to it, and so can a script. A press shorter than a frame is stretched to one frame.
/// </summary>
public class InputFeed
{
    private readonly Queue<Report> reports = [];

    private enum Kind { Button, MouseMove, Scroll, Connection, LeftStick, RightStick }

    public void Set(Key key, bool isHeld) => AddButton(Keyboard.Keys, (int)key, isHeld);

    public void Set(MouseButton button, bool isHeld) => AddButton(Mouse.Buttons, (int)button, isHeld);

    public void Set(PadButton button, bool isHeld) => AddButton(Gamepad.Buttons, (int)button, isHeld);

    public void Tap(Key key) => AddTap(Keyboard.Keys, (int)key);

    public void Tap(PadButton button) => AddTap(Gamepad.Buttons, (int)button);

    /// <summary>Presses the left button at a point in the next frame, and lets it go in the one after.</summary>
    public void Click(Vector2 position)
    {
        MoveMouse(position);
        AddTap(Mouse.Buttons, (int)MouseButton.Left);
    }

    /// <param name="position">In pixels from the window's bottom left.</param>
    public void MoveMouse(Vector2 position) => reports.Enqueue(new Report(Kind.MouseMove, position));

    public void Scroll(Vector2 notches) => reports.Enqueue(new Report(Kind.Scroll, notches));

    public void ConnectGamepad(bool isConnected = true) => reports.Enqueue(new Report(Kind.Connection, IsOn: isConnected));

    public void MoveLeftStick(Vector2 lean) => reports.Enqueue(new Report(Kind.LeftStick, lean));

    public void MoveRightStick(Vector2 lean) => reports.Enqueue(new Report(Kind.RightStick, lean));

    /// <summary>Reports what the host's own devices did since the last frame.</summary>
    protected virtual void PollDevices() { }

    internal static void ResetDevices()
    {
        Keyboard.Keys.Reset();
        Mouse.Buttons.Reset();
        Gamepad.Buttons.Reset();
        Mouse.Position = Mouse.Delta = Mouse.Scroll = Gamepad.LeftStick = Gamepad.RightStick = default;
        Gamepad.IsConnected = Gamepad.HaveSticksMoved = false;
    }

    internal void ReadFrame()
    {
        Keyboard.Keys.BeginFrame();
        Mouse.Buttons.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        Mouse.Delta = Mouse.Scroll = default;
        Gamepad.HaveSticksMoved = false;

        PollDevices();
        while (reports.TryPeek(out Report report) && TryApply(report))
            reports.Dequeue();
        InputAction.UpdateAll();
    }

    /// <summary>False when the report would hide an earlier one of this frame.</summary>
    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Button when report.Buttons == Gamepad.Buttons && !Gamepad.IsConnected:
                break;
            case Kind.Button:
                return report.Buttons!.TrySet(report.Button, report.IsOn);
            case Kind.MouseMove when Mouse.Buttons.HasAnyChanged:
                // A click counts where it happened, not where the mouse went afterwards.
                return false;
            case Kind.MouseMove:
                Mouse.Delta += report.Value - Mouse.Position;
                Mouse.Position = report.Value;
                break;
            case Kind.Scroll:
                Mouse.Scroll += report.Value;
                break;
            case Kind.Connection:
                Gamepad.IsConnected = report.IsOn;
                Gamepad.LeftStick = Gamepad.RightStick = default;
                Gamepad.Buttons.ReleaseAll();
                break;
            case Kind.LeftStick when Gamepad.IsConnected && report.Value != Gamepad.LeftStick:
                Gamepad.LeftStick = report.Value;
                Gamepad.HaveSticksMoved = true;
                break;
            case Kind.RightStick when Gamepad.IsConnected && report.Value != Gamepad.RightStick:
                Gamepad.RightStick = report.Value;
                Gamepad.HaveSticksMoved = true;
                break;
        }

        return true;
    }

    private void AddButton(ButtonSet buttons, int button, bool isHeld) => reports.Enqueue(new Report(Kind.Button, default, isHeld, buttons, button));

    private void AddTap(ButtonSet buttons, int button)
    {
        AddButton(buttons, button, true);
        AddButton(buttons, button, false);
    }

    private readonly record struct Report(Kind Kind, Vector2 Value = default, bool IsOn = false, ButtonSet? Buttons = null, int Button = 0);
}
