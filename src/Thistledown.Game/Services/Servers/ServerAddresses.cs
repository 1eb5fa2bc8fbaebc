using Thistledown.Game.Core;

namespace Thistledown.Game.Services.Servers;

/// <summary>Where the game's three requests go: to the servers in the settings, or else to the embedded one.</summary>
public sealed class ServerAddresses(AppSettings settings)
{
    public const string TimePath = "/getTime";
    public const string RateMessagePath = "/api/sendMsg";
    public const string FeedbackPath = "/api/sendFeedback";

    public Uri Time { get; } = Join(settings.TimeServer, TimePath);

    public Uri RateMessage { get; } = Join(settings.MessageServer, RateMessagePath);

    public Uri Feedback { get; } = Join(settings.MessageServer, FeedbackPath);

    public bool KeepsMessagesLocally => Feedback.Host == EmbeddedServer.Host;

    private static Uri Join(string server, string path) =>
        new((server == "" ? $"http://{EmbeddedServer.Host}" : server.TrimEnd('/')) + path);
}
