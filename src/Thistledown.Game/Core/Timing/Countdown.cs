using System.Globalization;

namespace Thistledown.Game.Core.Timing;

/// <summary>How every wait in the game is shown: whole hours, however many, then minutes and seconds, as in 168:05:03.</summary>
public static class Countdown
{
    public static string Format(TimeSpan left)
    {
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");
    }
}
