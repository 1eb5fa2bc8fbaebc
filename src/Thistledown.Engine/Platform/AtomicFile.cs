using System.Text;

namespace Thistledown.Engine.Platform;

/// <summary>Whole-file writes that leave either the old content or the new, whenever the program or the power stops.</summary>
public static class AtomicFile
{
    /// <summary>Where <see cref="WriteAllText"/> keeps the previous version of a file.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces the file with UTF-8 text, optionally keeping the version it replaces.</summary>
    public static void WriteAllText(string path, string text, bool keepBackup = false)
    {
        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (keepBackup && File.Exists(path))
                File.Replace(temporary, path, BackupPath(path));
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a damaged file to NAME.damaged-TIMESTAMP, never over another, and returns its new path.</summary>
    public static string SetAside(string path, TimeProvider time)
    {
        var stamped = $"{path}.damaged-{time.GetLocalNow():yyyyMMdd-HHmmss}";
        var target = stamped;
        for (var copy = 2; File.Exists(target); copy++)
            target = $"{stamped}-{copy}";

        File.Move(path, target);
        return target;
    }
}
