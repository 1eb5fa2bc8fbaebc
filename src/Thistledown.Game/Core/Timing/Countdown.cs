using System.Globalization;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Core.Timing;

/// <summary>
/// How every wait in the game is shown. Under a day it is a clock, as in 05:05:03; a longer wait puts its whole days in
/// front, in the words of the player's language, as in 7d 00:24:33.
/// </summary>
public static class Countdown
{
    private const string DaysKey = "CountdownDays";
    private const string ClockKey = "Amount";
    private const long SecondsInADay = 24 * 3600;

    /// <summary>The wait cut to whole seconds, never below zero: a property set to it changes once a second.</summary>
    public static TimeSpan WholeSeconds(TimeSpan left) =>
        TimeSpan.FromSeconds(Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond));

    /// <summary>The whole wait as one clock in total hours, as in 168:24:33, for a text that is not translated.</summary>
    public static string Format(TimeSpan left)
    {
        var seconds = (long)WholeSeconds(left).TotalSeconds;
        return Clock(seconds / 3600, seconds);
    }

    /// <summary>The wait as a label shows it, in days and a clock.</summary>
    public static Text Of(IBindable<TimeSpan> left)
    {
        var seconds = left.Select(each => (long)WholeSeconds(each).TotalSeconds);
        return Text.Key(
            seconds.Select(each => each >= SecondsInADay ? DaysKey : ClockKey),
            Text.Plain(seconds.Select(each => Clock(each / 3600 % 24, each))),
            Text.Plain(seconds.Select(each => each / SecondsInADay)));
    }

    private static string Clock(long hours, long seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");
}
