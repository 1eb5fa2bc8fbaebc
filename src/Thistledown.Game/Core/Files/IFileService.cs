namespace Thistledown.Game.Core.Files;

/// <summary>Whole text files. Different files may be written from different threads at once.</summary>
public interface IFileService
{
    /// <exception cref="InvalidDataException">The file was read, but its content is damaged.</exception>
    string FileToString(string path);

    /// <summary>Replaces the file in one step and keeps the version it replaces as a backup.</summary>
    void StringToFile(string data, string path);

    bool FileExists(string path);
}
