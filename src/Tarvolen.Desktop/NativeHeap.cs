using System.Runtime.InteropServices;

namespace Tarvolen.Desktop;

/// <summary>
/// How the C library's allocator on Linux treats large blocks: the software renderer's textures and buffers, and the
/// megabytes that sounds are made in. Each is mapped on its own and goes back to the system when it is freed. Left to
/// itself, the allocator raises that threshold to the size of each large block freed, and the blocks that follow land in
/// its heaps, which keep their pages when the blocks are freed: after the tunes are made while the game loads, that held
/// some fifty megabytes for the rest of the run.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The allocator's own name for the setting, and its usual starting value.</summary>
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 128 * 1024;

    /// <summary>Fixes the threshold; elsewhere the allocator already gives large blocks back.</summary>
    public static void HoldLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux())
            SetOption(M_MMAP_THRESHOLD, LARGE_BLOCK);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
