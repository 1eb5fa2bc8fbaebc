using Thistledown.Game.Core;

namespace Thistledown.Game.Services.Servers;

/// <summary>Where the game's three requests go: to the servers in the settings, or else to the embedded one.</summary>
public sealed class ServerAddresses(AppSettings settings)
{
    public const string TimePath = "/getTime";
    public const string RateMessagePath = "/api/sendMsg";
    public const string FeedbackPath = "/api/sendFeedback";

    private static readonly ILog Log = LogManager.GetLogger(nameof(ServerAddresses));

    private readonly string _messageServer = MessageServer(settings.MessageServer);

    public Uri Time { get; } = Join(settings.TimeServer, TimePath);

    public Uri RateMessage => Messages(RateMessagePath);

    public Uri Feedback => Messages(FeedbackPath);

    public bool KeepsMessagesLocally => Feedback.Host == EmbeddedServer.Host;

    /// <summary>The address of one of the message server's paths.</summary>
    public Uri Messages(string path) => Join(_messageServer, path);

    // Letters hold what the player wrote, which plain http would carry across the network for anyone to read.
    private static string MessageServer(string server)
    {
        if (server == "" || (Uri.TryCreate(server, UriKind.Absolute, out var address)
            && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))))
            return server;

        Log.WarnF(
            "The message server {0} is refused: letters go only by https, or by plain http to this computer. They are kept in {1}",
            server, EmbeddedServer.OutboxFileName);
        return "";
    }

    private static Uri Join(string server, string path) =>
        new((server == "" ? $"http://{EmbeddedServer.Host}" : server.TrimEnd('/')) + path);
}
