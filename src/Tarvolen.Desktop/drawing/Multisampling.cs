using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>
/// Switches the smoothing of triangle edges, which the window library has no call for. Where the library does not export
/// the device functions that it has loaded, smoothing simply stays on.
/// </summary>
internal static unsafe class Multisampling
{
    private const uint GL_MULTISAMPLE = 0x809D;

    private static readonly nint library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
    private static readonly nint enable = Find("glad_glEnable"), disable = Find("glad_glDisable");

    public static void Set(bool isOn)
    {
        if (enable != 0 && disable != 0)
            (*(delegate* unmanaged<uint, void>*)(isOn ? enable : disable))(GL_MULTISAMPLE);
    }

    /// <summary>The address of the library's pointer to a device function, or zero.</summary>
    private static nint Find(string name) => NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0;
}
