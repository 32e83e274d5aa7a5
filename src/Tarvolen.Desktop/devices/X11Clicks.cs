using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tarvolen.Desktop;

/// <summary>
/// Overhears the mouse button events that the X server sends the window. The window library keeps only each button's
/// last state, which loses a tap on a touchpad, or any click that begins and ends within one frame.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int EVENT_TYPE_MASK = 0x7F;

    private static readonly ConcurrentQueue<Click> clicks = [];
    private static delegate* unmanaged<nint, nint, ButtonEvent*, int> convert;

    /// <summary>Starts listening to the open window; false when it is not an X window.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint getDisplay))
        {
            return false;
        }

        nint display = ((delegate* unmanaged<nint>)getDisplay)();
        if (display == 0)
            return false;

        // Both kinds of event share one standard converter, which ours passes them on to.
        var setConverter = (delegate* unmanaged<nint, int, void*, void*>)NativeLibrary.GetExport(x11, "XESetWireToEvent");
        delegate* unmanaged<nint, nint, ButtonEvent*, int> overhear = &Overhear;
        convert = (delegate* unmanaged<nint, nint, ButtonEvent*, int>)setConverter(display, BUTTON_PRESS, overhear);
        setConverter(display, BUTTON_RELEASE, overhear);
        return true;
    }

    public static bool TryTake(out Click click) => clicks.TryDequeue(out click);

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint converted, ButtonEvent* received)
    {
        MouseButton? button = received->Button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (button is not null)
            clicks.Enqueue(new Click(button.Value, (received->Type & EVENT_TYPE_MASK) == BUTTON_PRESS, new Vector2(received->X, received->Y)));
        return convert(display, converted, received);
    }

    /// <param name="Position">In pixels from the window's top left.</param>
    public readonly record struct Click(MouseButton Button, bool IsDown, Vector2 Position);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
