namespace Thistledown.Game.Core.Timing;

/// <summary>The saves and the rules keep time as ticks of the local wall clock.</summary>
public static class TimeUtils
{
    public static DateTime LocalNow(this TimeProvider time) => time.GetLocalNow().DateTime;

    public static DateTime UnixTimeStampToDateTime(this TimeProvider time, double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), time.LocalTimeZone);

    public static long DateTimeToLong(DateTime dateTime) => dateTime.Ticks;

    /// <summary>Ticks that a save holds but no calendar does count as the first or the last moment.</summary>
    public static DateTime LongToDateTime(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
}
