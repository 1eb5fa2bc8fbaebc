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

    /// <summary>
    /// Reads a file with <paramref name="read"/>, which throws <see cref="InvalidDataException"/> for content that cannot
    /// be used. A damaged file is set aside, never deleted, and its previous version, if sound, takes its place.
    /// </summary>
    /// <returns>Null when neither the file nor its previous version can be used.</returns>
    public static T? ReadOrRecover<T>(string path, Func<string, T> read, TimeProvider time, Action<string> warn) where T : class
    {
        try
        {
            return read(path);
        }
        catch (InvalidDataException damage)
        {
            var backup = BackupPath(path);
            var previous = File.Exists(backup) ? ReadBackup(backup, read, time, warn) : null;
            warn($"{Path.GetFileName(path)} is damaged and is kept as {Path.GetFileName(SetAside(path, time))}. {damage.Message}");

            // A rename works on a full disk too; without the file the next start would begin afresh.
            if (previous is not null)
                File.Move(backup, path);
            warn($"{Path.GetFileName(path)} starts {(previous is null ? "afresh" : "from its previous version")}");
            return previous;
        }
    }

    private static T? ReadBackup<T>(string backup, Func<string, T> read, TimeProvider time, Action<string> warn) where T : class
    {
        try
        {
            return read(backup);
        }
        catch (InvalidDataException damage)
        {
            warn($"{Path.GetFileName(backup)} is damaged too and is kept as {Path.GetFileName(SetAside(backup, time))}. {damage.Message}");
            return null;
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
