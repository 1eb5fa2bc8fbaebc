using System.Text.Json;
using System.Text.Json.Serialization;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core.Timing;

namespace Thistledown.Game.Services.Servers;

/// <summary>Asks for the time that the player cannot set.</summary>
public sealed class TimeServer(WebService web, ServerAddresses addresses, TimeProvider time)
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(TimeServer));
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    public WebRequest Ask() => web.Get(addresses.Time, Timeout);

    /// <summary>The server's time on the local clock; null when the request failed or its answer is no time.</summary>
    public DateTime? Read(WebReply reply)
    {
        if (reply.Failed)
            return null;

        try
        {
            return time.UnixTimeStampToDateTime(JsonSerializer.Deserialize<TimeDto>(reply.Text).Time);
        }
        catch (Exception fault) when (fault is JsonException or ArgumentOutOfRangeException)
        {
            Log.WarnF("The answer is no time: {0}", fault.Message);
            return null;
        }
    }
}

/// <summary>The time server's answer, in seconds since 1970 began in UTC.</summary>
public readonly record struct TimeDto([property: JsonPropertyName("time")] long Time);
