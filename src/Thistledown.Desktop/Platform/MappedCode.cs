using System.Runtime.InteropServices;
using Thistledown.Engine.Platform;

namespace Thistledown.Desktop.Platform;

/// <summary>
/// The machine code of the libraries the program has loaded, on Linux. A page of it once run stays in the process's memory,
/// though it is only a copy of the library's file: the software rasteriser's code generator, the largest library by far,
/// runs only while shaders are compiled, which is mostly when a place is first drawn.
/// </summary>
internal static partial class MappedCode
{
    /// <summary>What the software rasteriser compiles shaders with; its file name goes on with its version.</summary>
    public const string CodeGenerator = "libLLVM";

    private const int DontNeed = 4;
    private const string ListingFile = "/proc/self/smaps";

    // Where each library's code lies, found once, after the first place has been drawn: by then a library that compiles
    // shaders is loaded, its code never moves, and reading the listing takes a good part of a frame.
    private static readonly Dictionary<string, (ulong Start, ulong End)[]> Found = [];

    /// <summary>
    /// Lets go of the pages of code of the libraries whose file names start so; they are read from the file again when they
    /// next run. A library that is not loaded, or that is built into another, is left alone.
    /// </summary>
    public static void Release(string library)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            if (!Found.TryGetValue(library, out var code))
                Found[library] = code = [.. MemoryMap.CleanCodeOf(File.ReadLines(ListingFile), library)];
            foreach (var (start, end) in code)
                _ = Advise((nint)start, (nuint)(end - start), DontNeed);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
