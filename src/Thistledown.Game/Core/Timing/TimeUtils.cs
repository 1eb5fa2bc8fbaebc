namespace Thistledown.Game.Core.Timing;

/// <summary>The saves and the rules keep time as ticks of the local wall clock.</summary>
public static class TimeUtils
{
    public static DateTime LocalNow(this TimeProvider time) => time.GetLocalNow().DateTime;

    public static DateTime UnixTimeStampToDateTime(this TimeProvider time, double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), time.LocalTimeZone);

    public static long DateTimeToLong(DateTime dateTime) => dateTime.Ticks;

    public static DateTime LongToDateTime(long ticks) => new(ticks);
}
