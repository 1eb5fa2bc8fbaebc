using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core.Files;

namespace Thistledown.Game.State.Saving;

/// <summary>
/// The saved documents by name, and what happens when the disk lets one down. What changes in a document reaches the disk
/// within a second where its owner marks it, and within a few seconds where nothing does, so a killed game loses next to nothing.
/// </summary>
public sealed class SaveFolder
{
    /// <summary>How often the documents that their owners marked as changed are written.</summary>
    public const float CheckInterval = 0.5f;

    /// <summary>
    /// How many checks pass between two comparisons of a document with what was last written, which catch a change that
    /// nobody marked. A comparison writes the document out in full, so one document is compared at a time, in turn.
    /// </summary>
    public const int ChecksPerComparison = 5;

    private static readonly ILog Log = LogManager.GetLogger(nameof(SaveFolder));

    private readonly IFileService _fileService;
    private readonly DataFolder _folder;
    private readonly TimeProvider _time;
    private readonly List<Action> _markedSaves = [];
    private readonly List<Action> _comparedSaves = [];
    private readonly HashSet<string> _failing = [];

    public SaveFolder(IFileService fileService, DataFolder folder, TimeProvider time, RoutineScheduler routines)
    {
        (_fileService, _folder, _time) = (fileService, folder, time);
        routines.Start(SaveChangesRoutine());
    }

    /// <summary>
    /// The document, or null on a first run. Whatever of it can be read is kept; only a file that holds no document is set
    /// aside, and its previous version takes its place if that is sound.
    /// </summary>
    /// <exception cref="StartupException">The file cannot be read. That is no damage, so it is left alone.</exception>
    public T? Load<T>(string name) where T : SavedDocument, new()
    {
        var path = PathOf(name);
        if (!_fileService.FileExists(path))
            return null;

        try
        {
            return AtomicFile.ReadOrRecover(path, Read<T>, _time, message => Log.WarnF("{0}", message));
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
            _fileService.StringToFile(json, PathOf(name));
            if (_failing.Remove(name))
                Log.InfoF("{0} is saved again", PathOf(name));
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // Tried again twice a second: one line for as long as the disk refuses.
            if (_failing.Add(name))
                Log.Err($"{PathOf(name)} could not be saved: {fault.Message}");
            return false;
        }
    }

    /// <summary>The time in which every document has been compared once with what was last written.</summary>
    public float ComparisonRound => CheckInterval * ChecksPerComparison * _comparedSaves.Count;

    /// <summary>
    /// Has <paramref name="saveIfMarked"/> called every <see cref="CheckInterval"/> seconds, and
    /// <paramref name="saveIfChanged"/> once in each <see cref="ComparisonRound"/>.
    /// </summary>
    public void Watch(Action saveIfMarked, Action saveIfChanged)
    {
        _markedSaves.Add(saveIfMarked);
        _comparedSaves.Add(saveIfChanged);
    }

    /// <summary>Writes every document that its owner marked as changed.</summary>
    public void SaveMarked()
    {
        foreach (var save in _markedSaves)
            save();
    }

    private string PathOf(string name) => _folder.PathOf($"{name}.json");

    private T Read<T>(string path) where T : SavedDocument, new()
    {
        List<string> repairs = [];
        var document = SaveJson.Read<T>(_fileService.FileToString(path), repairs);
        if (repairs.Count > 0)
            Log.WarnF("{0} keeps what it could: {1}", Path.GetFileName(path), string.Join("; ", repairs));
        return document;
    }

    private IEnumerable<Wait> SaveChangesRoutine()
    {
        var (checks, next) = (0, 0);
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            SaveMarked();
            if (++checks < ChecksPerComparison || _comparedSaves.Count == 0)
                continue;

            checks = 0;
            next = (next + 1) % _comparedSaves.Count;
            _comparedSaves[next]();
        }
    }
}
