using System.Globalization;
using System.Text.Json;

namespace Thistledown.Engine.Platform;

/// <summary>
/// Small flags and counters by key, in one JSON file. Every change reaches the disk at once, and the file keeps its previous
/// version, as the saves do.
/// </summary>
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
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(_entries, Indented), keepBackup: true);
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
            return AtomicFile.ReadOrRecover(path, Parse, time, message => LogConsole.Write(LogSeverity.Warning, message)) ?? [];
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw new StartupException($"The preferences file {path} cannot be read.", fault);
        }
    }

    private static Dictionary<string, string?> Parse(string path)
    {
        var text = File.ReadAllText(path);
        try
        {
            // Read as a document: the serializer's first use would cost the start far more than this file. A number written
            // by hand counts as its digits; what is neither text nor number is left out.
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Null)
                throw new InvalidDataException("It holds nothing.");
            if (root.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException(
                    $"It is not a list of preferences: line {LineOfFirstToken(text) + 1} cannot be read.");

            // A key given twice counts as its last value, in the place of its first.
            var entries = new Dictionary<string, JsonElement>();
            foreach (var entry in root.EnumerateObject())
                entries[entry.Name] = entry.Value;
            return entries
                .Where(entry => entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.Null)
                .ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()
                    : entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetRawText() : null);
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"It is not a list of preferences: line {fault.LineNumber + 1} cannot be read.");
        }
    }

    // The line of the value that stands where a list of preferences belongs, as the serializer would have told it.
    private static int LineOfFirstToken(string text) => text.AsSpan(0, text.Length - text.TrimStart().Length).Count('\n');
}
