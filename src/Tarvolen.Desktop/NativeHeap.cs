using System.Runtime.InteropServices;

namespace Tarvolen.Desktop;

/// <summary>
/// How the C library's allocator on Linux treats large blocks: the software renderer's textures and buffers, and the
/// megabytes that sounds are made in. Each is mapped on its own and goes back to the system when it is freed. Left to
/// itself, the allocator raises that threshold to the size of each large block freed, and the blocks that follow land in
/// its heaps, which keep their pages when the blocks are freed: after the tunes are made while the game loads, that held
/// some fifty megabytes for the rest of the run.
/// Smaller blocks stay in the heap, which keeps some free room at its top: the software renderer lays each frame's
/// triangles out in such blocks and frees them once the frame is drawn, and a heap that gave those pages straight back
/// had every busy frame fault them in again, some milliseconds of a fight's frame.
/// Left to itself, the allocator also gives each thread that allocates a heap of its own while there are fewer than eight
/// for each processor: the software renderer's, those of the workers that paint the pictures and make the tunes while the
/// game loads, and the runtime's. Each heap keeps free room of its own, and the threads share two instead.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The allocator's own names for the settings, and the usual starting value of the first.</summary>
    private const int M_MMAP_THRESHOLD = -3;
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_ARENA_MAX = -8;
    private const int LARGE_BLOCK = 128 * 1024;

    /// <summary>More than a fight's frame lays out, and little beside the hundreds of megabytes that the game holds.</summary>
    private const int KEPT_FREE = 32 * 1024 * 1024;

    /// <summary>Some megabytes less at the most that the game holds than a heap for each thread, and the game is in play no later.</summary>
    private const int HEAPS = 2;

    /// <summary>Fixes the thresholds and the number of heaps; elsewhere the allocator already gives large blocks back.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SetOption(M_MMAP_THRESHOLD, LARGE_BLOCK);
        SetOption(M_TRIM_THRESHOLD, KEPT_FREE);
        SetOption(M_ARENA_MAX, HEAPS);
    }

    /// <summary>
    /// Gives back the pages of the heaps that no block holds, between blocks as well as at the top: a room's device copies
    /// are many small blocks, and those freed when the room is left leave gaps of whole pages that the allocator keeps,
    /// some megabytes by the later rooms. It takes a millisecond or a few, so it is for a frame that no one sees.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux())
            Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
