using System.Globalization;

namespace Thistledown.Engine.Platform;

/// <summary>
/// Reads a process's listing of its mapped memory, as Linux writes it in <c>smaps</c>: a line for each stretch of memory,
/// "start-end permissions offset device inode path", followed by lines of "Key: size kB" about it.
/// </summary>
public static class MemoryMap
{
    private const string CopiedKey = "Anonymous:";

    /// <summary>
    /// The stretches that hold a library's code just as its file does: executable, never writable, and with no page of
    /// them copied by a write. Only these may be dropped and read from the file again. The library is named by the start
    /// of its file name, which goes on with a version.
    /// </summary>
    public static IEnumerable<(ulong Start, ulong End)> CleanCodeOf(IEnumerable<string> listing, string library)
    {
        (ulong Start, ulong End)? open = null;
        foreach (var line in listing)
        {
            if (TryReadStretch(line, library, out var stretch, out var isCode))
            {
                if (open is { } finished) yield return finished;
                open = isCode ? stretch : null;
            }
            else if (open is not null && line.StartsWith(CopiedKey, StringComparison.Ordinal) && !IsZero(line[CopiedKey.Length..]))
            {
                open = null;
            }
        }

        if (open is { } last) yield return last;
    }

    private static bool TryReadStretch(string line, string library, out (ulong Start, ulong End) stretch, out bool isCode)
    {
        (stretch, isCode) = (default, false);
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var dash = fields.Length < 5 ? -1 : fields[0].IndexOf('-');
        if (dash < 1) return false;
        if (!ulong.TryParse(fields[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start) ||
            !ulong.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end))
            return false;

        var path = fields.Length == 6 ? fields[5].Trim() : "";
        stretch = (start, end);
        isCode = end > start && fields[1] == "r-xp" && Path.GetFileName(path).StartsWith(library, StringComparison.Ordinal);
        return true;
    }

    private static bool IsZero(string size) => size.Trim() is "0 kB" or "0";
}
