namespace Thistledown.Game.Core.Logging;

/// <summary>For the errors of classes that keep no logger of their own.</summary>
public static class Log
{
    private static readonly ILog General = LogManager.GetLogger(DefaultLogger.GeneralCategory);

    public static void Err(string message) => General.Err(message);
}
