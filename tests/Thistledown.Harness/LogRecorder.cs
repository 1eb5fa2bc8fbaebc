/*
 * Queues log entries from construction until Dispose, which must be called because the static
 * event would otherwise keep the recorder alive and listening.
 */
using System.Collections.Concurrent;
using Thistledown.Engine.Platform;

namespace Thistledown.Harness;

/// <summary>Hears everything that is logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public LogRecorder() => LogConsole.Written += _entries.Enqueue;

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    /// <summary>
    /// Evaluated on each enumeration, so entries logged later show up too.
    /// </summary>
    public IEnumerable<string> Lines => _entries.Select(entry => entry.Text);

    public IEnumerable<string> Errors => _entries.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Text);

    public void Dispose() => LogConsole.Written -= _entries.Enqueue;
}
