/*
 * Lets callers log plain or formatted messages and set a logger's switch, but not read it back.
 */
namespace Thistledown.Game.Core.Logging;

public interface ILog
{
    bool IsEnabled { set; }

    void Info(string message);

    void InfoF(string format, params ReadOnlySpan<object?> args);

    void WarnF(string format, params ReadOnlySpan<object?> args);

    void Err(string message);

    void ErrF(string format, params ReadOnlySpan<object?> args);
}
