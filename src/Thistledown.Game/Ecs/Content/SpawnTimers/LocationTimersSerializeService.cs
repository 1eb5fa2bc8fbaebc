using System.Text.Json;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Game.Core.Utilities;

namespace Thistledown.Game.Ecs.Content.SpawnTimers;

/// <param name="DueTime">When the item grows back, in Unix milliseconds.</param>
public sealed record ItemTimerData(string ItemId, long DueTime);

/// <summary>Each location's file of pending timers. During play it is written off the main thread, one write at a time.</summary>
public sealed class LocationTimersSerializeService(
    GameController game,
    ListPool<ItemTimerData> lists,
    IFileService files,
    DataFolder folder,
    Workers workers,
    TimeProvider clock)
{
    private const int InitialNameCacheSize = 10;

    private static readonly ILog Log = LogManager.GetLogger(nameof(LocationTimersSerializeService));

    private readonly Dictionary<int, string> _paths = new(InitialNameCacheSize);
    private Task? _write;

    private string CurrentPath => GetFilenamePathForLocation(game.CurrentLocationId);

    public string GetFilenamePathForLocation(int id) =>
        _paths.TryGetValue(id, out var path) ? path : _paths[id] = folder.PathOf($"Locationtimers_{id}.json");

    /// <summary>Starts to write the current location's file, unless the last write is still going on.</summary>
    public void SaveItems(List<ItemTimerData> timers)
    {
        if (_write is null)
            SaveToDisk(timers, CurrentPath);
        else
            Log.Err("Task is still in progress");
    }

    /// <summary>Writes the current location's file before returning, and after any write that is under way.</summary>
    public void SaveNow(List<ItemTimerData> timers)
    {
        _write?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        try
        {
            Write(timers, CurrentPath);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Err($"{CurrentPath} could not be saved: {fault.Message}");
        }
    }

    /// <summary>The current location's timers; null if it has no file that can be used. A damaged one is set aside.</summary>
    public List<ItemTimerData>? LoadTimersFromDisk()
    {
        try
        {
            return files.FileExists(CurrentPath) ? Read(CurrentPath) : null;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Err($"{CurrentPath} could not be read: {fault.Message}");
            return null;
        }
    }

    private void SaveToDisk(List<ItemTimerData> timers, string path)
    {
        var copy = lists.GetItem();
        copy.AddRange(timers);
        _write = workers.Run(() => Write(copy, path), afterwards: () =>
        {
            lists.ReturnItem(copy);
            _write = null;
        });
    }

    private void Write(List<ItemTimerData> timers, string path) => files.StringToFile(JsonSerializer.Serialize(timers), path);

    private List<ItemTimerData>? Read(string path) =>
        AtomicFile.ReadOrRecover(path, Parse, clock, message => Log.WarnF("{0}", message));

    // A record that names no item, or no time, is left out; the others still count.
    private List<ItemTimerData> Parse(string path)
    {
        JsonElement records;
        try
        {
            records = JsonSerializer.Deserialize<JsonElement>(files.FileToString(path));
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"It is not JSON: line {fault.LineNumber + 1} cannot be read.");
        }

        if (records.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("It holds no list of timers.");

        return [.. records.EnumerateArray().Select(AsTimer).OfType<ItemTimerData>()];
    }

    private static ItemTimerData? AsTimer(JsonElement record) =>
        record.ValueKind == JsonValueKind.Object
        && record.TryGetProperty(nameof(ItemTimerData.ItemId), out var id) && id.ValueKind == JsonValueKind.String
        && record.TryGetProperty(nameof(ItemTimerData.DueTime), out var due) && due.TryGetInt64(out var dueTime)
            ? new ItemTimerData(id.GetString()!, dueTime)
            : null;
}
