/*
 * Filters messages by an on/off switch and a level, puts the category in front and hands them to
 * LogConsole. The public methods only choose a level and a severity; Write decides and formats for
 * them all.
 */
using System.Globalization;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Core.Logging;

public sealed class DefaultLogger(string category) : ILog
{
    /// <summary>The one category whose messages carry no prefix.</summary>
    public const string GeneralCategory = "General";

    public bool IsEnabled { get; set; } = true;

    public LogLevel Level { get; set; } = LogLevel.All;

    public void Info(string message) => Write(LogLevel.Info, LogSeverity.Information, message);

    public void InfoF(string format, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Info, LogSeverity.Information, format, args);

    public void WarnF(string format, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Warning, LogSeverity.Warning, format, args);

    public void Err(string message) => Write(LogLevel.Error, LogSeverity.Error, message);

    public void ErrF(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, LogSeverity.Error, format, args);

    private void Write(LogLevel level, LogSeverity severity, string text, ReadOnlySpan<object?> args = default)
    {
        // Level is compared for equality: at Warning, errors are dropped too, and only All lets
        // several kinds through. Without arguments the text skips string.Format, so braces in a
        // plain message stay as they are.
        if (IsEnabled && (Level == LogLevel.All || Level == level))
            LogConsole.Write(severity, FormatStr(args.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, args)));
    }

    private string FormatStr(string text) => category == GeneralCategory ? text : $"[{category}]: {text}";
}
