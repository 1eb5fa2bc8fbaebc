namespace Thistledown.Engine.Platform;

public enum LogSeverity { Information, Warning, Error }

/// <summary>One line of the log; <paramref name="Exception"/> is set when the line reports one.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Text, Exception? Exception = null);

/// <summary>Where every log line of the process goes. Whoever hosts the game decides who listens.</summary>
public static class LogConsole
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Write(LogSeverity severity, string text) => Written?.Invoke(new LogEntry(severity, text));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogSeverity.Error, exception.ToString(), exception));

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
}
