using System.Collections.Concurrent;

namespace Thistledown.Game.Core.Logging;

public static class LogManager
{
    private static readonly ConcurrentDictionary<string, ILog> Loggers = new();

    /// <summary>The logger of a category. Everyone who asks for that category shares it, and its switch.</summary>
    public static ILog GetLogger(string category) => Loggers.GetOrAdd(category, GetLoggerInstance);

    /// <summary>The logger of a category, switched off: for chatty classes, until someone debugs them.</summary>
    public static ILog GetSilencedLogger(string category)
    {
        var logger = GetLogger(category);
        logger.IsEnabled = false;
        return logger;
    }

    private static ILog GetLoggerInstance(string category) => new DefaultLogger(category);
}
