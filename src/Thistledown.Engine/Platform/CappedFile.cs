namespace Thistledown.Engine.Platform;

/// <summary>A file of lines that never outgrows its cap: when full it becomes NAME.old and starts afresh. Thread-safe.</summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _gate = new();

    /// <summary>Appends the line and tells whether it was written: a record that cannot be kept must not stop the game.</summary>
    public bool TryAppendLine(string line)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                return false;
            }
        }
    }
}
