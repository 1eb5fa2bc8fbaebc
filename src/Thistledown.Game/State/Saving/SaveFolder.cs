using System.Text.Json;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core.Files;

namespace Thistledown.Game.State.Saving;

/// <summary>The saved documents by name, and what happens when the disk lets one down.</summary>
public sealed class SaveFolder(IFileService fileService, DataFolder folder, TimeProvider time)
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(SaveFolder));

    /// <summary>
    /// The document, or null on a first run. A damaged file is renamed, never deleted, and its previous version takes its
    /// place if that is sound.
    /// </summary>
    /// <exception cref="StartupException">The file cannot be read. That is no damage, so it is left alone.</exception>
    public T? Load<T>(string name) where T : SavedDocument
    {
        var path = PathOf(name);
        if (!fileService.FileExists(path))
            return null;

        try
        {
            return Read<T>(path, out var damage) ?? Recover<T>(path, damage);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw new StartupException($"The save file {path} cannot be read.", fault);
        }
    }

    /// <summary>Writes the file and tells whether that worked. A failure is logged and leaves the old file whole.</summary>
    public bool TrySave(string name, string json)
    {
        try
        {
            fileService.StringToFile(json, PathOf(name));
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Err($"{PathOf(name)} could not be saved: {fault.Message}");
            return false;
        }
    }

    private string PathOf(string name) => folder.PathOf($"{name}.json");

    private T? Recover<T>(string path, string? damage) where T : SavedDocument
    {
        var backup = AtomicFile.BackupPath(path);
        string? backupDamage = null;
        var previous = fileService.FileExists(backup) ? Read<T>(backup, out backupDamage) : null;

        SetAside(path, damage);
        if (backupDamage is not null)
            SetAside(backup, backupDamage);

        // A rename works on a full disk too; without the file the next start would be a first run.
        if (previous is not null)
            File.Move(backup, path);

        Log.WarnF("{0} starts from {1}", Path.GetFileName(path), previous is null ? "first-run values" : "its previous version");
        return previous;
    }

    private void SetAside(string path, string? damage) =>
        Log.WarnF("{0} is damaged and is kept as {1}. {2}", Path.GetFileName(path), AtomicFile.SetAside(path, time), damage);

    private T? Read<T>(string path, out string? damage) where T : SavedDocument
    {
        try
        {
            var document = SaveJson.Read<T>(fileService.FileToString(path));
            damage = document.FindDamage();
            return damage is null ? document : null;
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException)
        {
            damage = fault.Message;
            return null;
        }
    }
}
