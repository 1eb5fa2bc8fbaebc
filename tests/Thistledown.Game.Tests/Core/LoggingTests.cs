/*
 * Checks which messages a logger lets through and that loggers of one category share their state.
 * LogRecorder captures the output, so it has to exist before anything is logged.
 */
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Core;

public sealed class LoggingTests
{
    /// <summary>
    /// A level here is an exact choice and not a threshold: Info lets no warnings or errors
    /// through. The plain methods leave {0} as it stands, while the F methods fill it in.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.All, true, "Information a {0}|Information b 1.5|Warning c 2|Error d|Error e 3")]
    [InlineData(LogLevel.Info, true, "Information a {0}|Information b 1.5")]
    [InlineData(LogLevel.Warning, true, "Warning c 2")]
    [InlineData(LogLevel.Error, true, "Error d|Error e 3")]
    [InlineData(LogLevel.None, true, "")]
    [InlineData(LogLevel.All, false, "")]
    public void A_logger_passes_exactly_its_level(LogLevel level, bool enabled, string expected)
    {
        using var log = new LogRecorder();
        var logger = new DefaultLogger("General") { Level = level, IsEnabled = enabled };

        logger.Info("a {0}");
        logger.InfoF("b {0}", 1.5);
        logger.WarnF("c {0}", 2);
        logger.Err("d");
        logger.ErrF("e {0}", 3);

        Assert.Equal(expected, string.Join('|', log.Entries.Select(entry => $"{entry.Severity} {entry.Text}")));
    }

    [Fact]
    public void Holders_of_a_category_share_its_prefix_and_its_switch()
    {
        using var log = new LogRecorder();
        var logger = LogManager.GetLogger(nameof(LoggingTests));

        logger.Err("heard");
        // The returned logger is ignored because asking for it silences the holder from before as
        // well. The test does not switch the category back on, so it uses a name of its own.
        LogManager.GetSilencedLogger(nameof(LoggingTests));
        logger.Err("unheard");

        Assert.Equal(["[LoggingTests]: heard"], log.Lines);
    }
}
