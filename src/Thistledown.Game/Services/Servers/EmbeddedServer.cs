using System.Net;
using System.Net.Http.Json;
using System.Text;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Services.Servers;

/// <summary>
/// Stands in for a server that has no address set: tells this computer's time and keeps messages in the data folder.
/// Requests for any other host go out as real HTTP.
/// </summary>
public sealed class EmbeddedServer(DataFolder folder, TimeProvider time) : DelegatingHandler(new SocketsHttpHandler())
{
    /// <summary>Under a reserved domain, so it can never be a real server.</summary>
    public const string Host = "embedded.invalid";

    public const string OutboxFileName = "outbox.jsonl";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Host: Host } address)
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);

        switch (address.AbsolutePath)
        {
            case ServerAddresses.TimePath:
                var now = new TimeDto(time.GetUtcNow().ToUnixTimeSeconds());
                return new HttpResponseMessage(HttpStatusCode.OK) { Content = JsonContent.Create(now) };

            case ServerAddresses.RateMessagePath or ServerAddresses.FeedbackPath when request.Content is { } content:
                var message = await content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
                File.AppendAllBytes(folder.PathOf(OutboxFileName), Encoding.UTF8.GetBytes(message + "\n"));
                return new HttpResponseMessage(HttpStatusCode.OK);

            default:
                return new HttpResponseMessage(HttpStatusCode.NotFound);
        }
    }
}
