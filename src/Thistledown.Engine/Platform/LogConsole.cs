namespace Thistledown.Engine.Platform;

public enum LogSeverity { Information, Warning, Error }

/// <summary>One line of the log; <paramref name="Exception"/> is set when the line reports one.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Text, Exception? Exception = null);

/// <summary>Where every log line of the process goes. Whoever hosts the game decides who listens.</summary>
public static class LogConsole
{
    private static readonly AsyncLocal<Action<LogEntry>?> FlowListeners = new();
    private static readonly Lock Gate = new();
    private static Action<LogEntry>? _processListeners;
    private static volatile bool _isPerFlow;

    /// <summary>
    /// Raised on the thread that wrote the line. After <see cref="ListenPerFlow"/> a listener hears only what is written in
    /// the flow of execution that added it, and in the tasks and thread-pool work that this flow starts from then on.
    /// </summary>
    public static event Action<LogEntry>? Written
    {
        add
        {
            if (_isPerFlow) FlowListeners.Value += value;
            else lock (Gate) _processListeners += value;
        }
        remove
        {
            if (_isPerFlow) FlowListeners.Value -= value;
            else lock (Gate) _processListeners -= value;
        }
    }

    /// <summary>
    /// Gives each flow of execution listeners of its own, so that several games in one process each hear only themselves.
    /// It is called once, before anyone listens.
    /// </summary>
    /// <exception cref="InvalidOperationException">Someone already listens to the whole process.</exception>
    public static void ListenPerFlow()
    {
        lock (Gate)
        {
            if (_processListeners is not null)
                throw new InvalidOperationException("The log has listeners for the whole process already");
            _isPerFlow = true;
        }
    }

    public static void Write(LogSeverity severity, string text) => Listeners?.Invoke(new LogEntry(severity, text));

    public static void Exception(Exception exception) =>
        Listeners?.Invoke(new LogEntry(LogSeverity.Error, exception.ToString(), exception));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static Action<LogEntry>? Listeners => _isPerFlow ? FlowListeners.Value : _processListeners;
}
