using System.Globalization;
using System.Text.Json;

namespace Thistledown.Engine.Platform;

/// <summary>Small flags and counters by key, in one JSON file. Every change reaches the disk at once.</summary>
public sealed class Preferences(string path, TimeProvider time)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Dictionary<string, string?> _entries = Read(path, time);
    private bool _hasUnsavedChanges;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(_entries.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Stores the value. If the file cannot be written, that is logged and the next change tries again.</summary>
    public void SetString(string key, string value)
    {
        _hasUnsavedChanges |= _entries.GetValueOrDefault(key) != value;
        if (!_hasUnsavedChanges)
            return;

        _entries[key] = value;
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(_entries, Indented));
            _hasUnsavedChanges = false;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            LogConsole.Write(LogSeverity.Error, $"The preferences could not be saved: {fault.Message}");
        }
    }

    private static Dictionary<string, string?> Read(string path, TimeProvider time)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            if (Parse(File.ReadAllText(path)) is { } entries)
                return entries;

            var keptAs = AtomicFile.SetAside(path, time);
            LogConsole.Write(LogSeverity.Warning, $"The preferences were damaged and are kept as {keptAs}; using defaults");
            return [];
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw new StartupException($"The preferences file {path} cannot be read.", fault);
        }
    }

    private static Dictionary<string, string?>? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
