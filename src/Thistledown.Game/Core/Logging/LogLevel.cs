namespace Thistledown.Game.Core.Logging;

/// <summary>Not a threshold: a logger passes the messages of exactly its level, or all of them.</summary>
public enum LogLevel
{
    None,
    Info,
    Warning,
    Error,
    All,
}
