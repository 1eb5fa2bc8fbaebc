using Thistledown.Engine.Platform;

namespace Thistledown.Game.Core.Logging;

/// <summary>Keeps the log, and any crash, in a size-capped file of the data folder.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";

    private const long MaxBytes = 512 * 1024;

    private readonly CappedFile _file;
    private readonly TimeProvider _time;

    public GameLog(DataFolder folder, TimeProvider time)
    {
        (_file, _time) = (new CappedFile(folder.PathOf(FileName), MaxBytes), time);
        LogConsole.Written += Write;
    }

    /// <summary>From now on, an exception that ends the process is written down first.</summary>
    public void RecordCrashes() => AppDomain.CurrentDomain.UnhandledException += OnCrash;

    public void Dispose()
    {
        LogConsole.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new LogEntry(LogSeverity.Error, $"The game crashed: {crash.ExceptionObject}"));

    private void Write(LogEntry entry) =>
        _file.TryAppendLine($"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Severity}: {entry.Text}");
}
