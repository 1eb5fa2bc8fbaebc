using Thistledown.Engine.Platform;

namespace Thistledown.Game.Core.Files;

/// <summary>Files as plain text. The encrypted service reads them too.</summary>
public sealed class FileService : IFileService
{
    public string FileToString(string path) => File.ReadAllText(path);

    public void StringToFile(string data, string path) => AtomicFile.WriteAllText(path, data, keepBackup: true);

    public bool FileExists(string path) => File.Exists(path);
}
