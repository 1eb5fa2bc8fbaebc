using System.Text.Json;
using System.Text.Json.Serialization;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core.Timing;

namespace Thistledown.Game.Services.Servers;

/// <summary>
/// Asks for the time that the player cannot set, and remembers how far this computer's clock is from it. While the server gives
/// no time, this computer's clock stands in, put right by what the server said last.
/// </summary>
public sealed class TimeServer(WebService web, ServerAddresses addresses, TimeProvider time)
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(TimeServer));
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private TimeSpan _offset;
    private bool _isFailing;

    /// <summary>The server's time as best known, on the local clock.</summary>
    public DateTime Now => time.LocalNow() + _offset;

    public WebRequest Ask() => web.Get(addresses.Time, Timeout);

    /// <summary>
    /// The server's time on the local clock; null when the request failed or its answer holds no time. The first failure after
    /// a success, or since the start, is logged as a warning.
    /// </summary>
    public DateTime? Read(WebReply reply)
    {
        var (told, fault) = Parse(reply);
        if (told is { } serverNow)
        {
            // The server tells whole seconds, so its clock stands somewhere in the second it names: this one is put right only
            // as far as it lies outside that second.
            var (earliest, latest) = (serverNow - time.LocalNow(), serverNow.AddSeconds(1) - time.LocalNow());
            _offset = earliest > TimeSpan.Zero ? earliest : latest < TimeSpan.Zero ? latest : TimeSpan.Zero;
            _isFailing = false;
            return serverNow;
        }

        if (!_isFailing)
            Log.WarnF("The time server gave no time ({0}); this computer's clock stands in", fault);
        _isFailing = true;
        return null;
    }

    private (DateTime? Now, string Fault) Parse(WebReply reply)
    {
        if (reply.Failed)
            return (null, reply.Error!);

        try
        {
            // A missing member, null or 0 would be the first moment of 1970, which no server means.
            return JsonSerializer.Deserialize<TimeDto>(reply.Text) is { Time: > 0 and var seconds }
                ? (time.UnixTimeStampToDateTime(seconds), "")
                : (null, "the answer has no time in it");
        }
        catch (Exception fault) when (fault is JsonException or ArgumentOutOfRangeException)
        {
            return (null, "the answer is no time: " + fault.Message);
        }
    }
}

/// <summary>The time server's answer, in seconds since 1970 began in UTC.</summary>
public readonly record struct TimeDto([property: JsonPropertyName("time")] long Time);
