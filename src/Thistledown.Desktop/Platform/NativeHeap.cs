using System.Runtime.InteropServices;

namespace Thistledown.Desktop.Platform;

/// <summary>
/// The C library's heap on Linux, where the software rasteriser keeps its pictures and buffers. Left to itself it keeps
/// what is freed, and a large block once freed raises the size from which blocks are mapped apart, so that the next place's
/// buffers land among the last place's gaps.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;

    // The frame's own scratch blocks, a megabyte or two, stay in the heap: mapped and unmapped every frame, they would cost
    // page faults. Window buffers, shadow maps and the places' meshes are larger.
    private const int MappedApartFrom = 8 * 1024 * 1024;

    /// <summary>Keeps large blocks apart from the heap, where freeing one gives it back to the system at once.</summary>
    public static void MapLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux()) Try(() => SetOption(MmapThresholdOption, MappedApartFrom));
    }

    /// <summary>Gives the free pages within the heap back to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()) Try(() => TrimHeap(0));
    }

    // Another C library may lack either.
    private static void Try(Action call)
    {
        try
        {
            call();
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint padding);
}
