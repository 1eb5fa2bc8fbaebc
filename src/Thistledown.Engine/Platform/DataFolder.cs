namespace Thistledown.Engine.Platform;

/// <summary>The folder of everything kept between runs, held by one running copy of the program at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    private readonly FileStream _lock;

    /// <summary>Creates the folder if need be and takes it. The system frees it however the process ends.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            File.Create(PathOf(System.IO.Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw CannotBeWritten(fault);
        }

        try
        {
            _lock = new FileStream(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw CannotBeWritten(fault);
        }
        catch (IOException fault)
        {
            throw new StartupException($"Another copy of the game is already running with the data folder {Path}.", fault);
        }
    }

    public string Path { get; }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => _lock.Dispose();

    private StartupException CannotBeWritten(Exception fault) => new($"The data folder {Path} cannot be written.", fault);
}
