/*
 * Appends each event as a line of JSON with its UTC time, name and parameters, in a file limited
 * to 524,288 bytes.
 */
using System.Text.Json;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Services.Analytics;

/// <summary>Keeps the events in a size-capped file of the data folder, one JSON object to a line. Nothing is uploaded.</summary>
public sealed class AnalyticsFile(DataFolder folder, TimeProvider time) : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private const long MaxBytes = 512 * 1024;

    private readonly CappedFile _file = new(folder.PathOf(FileName), MaxBytes);
    /// <summary>
    /// Volatile, so that a thread calling Record sees the switch made on another.
    /// </summary>
    private volatile bool _isCollecting;

    public void EnableCollection() => _isCollecting = true;

    public void Record(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        // Events that come before collection is enabled are dropped, not kept for later.
        if (!_isCollecting) return;

        var values = new OrderedDictionary<string, object>();
        // A repeated key keeps its first place and takes the last value: a=1, b=2, a=3 becomes
        // a=3, b=2.
        foreach (var parameter in parameters)
            values[parameter.Key] = parameter.Value;

        // The web options write the record's own names in camel case, but parameter keys such as
        // StepId stay as given.
        _file.TryAppendLine(JsonSerializer.Serialize(new Line(time.GetUtcNow(), name, values), JsonSerializerOptions.Web));
    }

    private sealed record Line(DateTimeOffset Time, string Event, OrderedDictionary<string, object> Parameters);
}
