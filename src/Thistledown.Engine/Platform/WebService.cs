/*
 * Sends HTTP requests without blocking the caller and hands each back as a WebRequest to be
 * polled. Get and PostJson build the message; Send does the exchange and turns timeouts, network
 * faults and error statuses into a WebReply, so that polling code reads Error instead of catching
 * exceptions. The requests share one HttpClient, which ends with this object.
 */
using System.Net.Mime;
using System.Text;

namespace Thistledown.Engine.Platform;

/// <summary>Starts HTTP requests that run beside the frame loop. A routine polls the request until it is done.</summary>
public sealed class WebService(HttpMessageHandler handler, TimeProvider time) : IDisposable
{
    private const int MaxReplyBytes = 1 << 20;

    /// <summary>
    /// The client's own timeout is off because Send sets a deadline for each request. A body over
    /// 1,048,576 bytes makes SendAsync throw, which becomes a reply with status 0.
    /// </summary>
    private readonly HttpClient _client = new(handler)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public WebRequest Get(Uri address, TimeSpan timeout) => new(Send(new HttpRequestMessage(HttpMethod.Get, address), timeout));

    public WebRequest PostJson(Uri address, string json, TimeSpan timeout)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, address);
        message.Headers.Accept.ParseAdd(MediaTypeNames.Application.Json);
        message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        message.Content.Headers.ContentType = new(MediaTypeNames.Application.Json);
        return new WebRequest(Send(message, timeout));
    }

    /// <summary>Abandons the requests still under way.</summary>
    public void Dispose() => _client.Dispose();

    private async Task<WebReply> Send(HttpRequestMessage message, TimeSpan timeout)
    {
        using var sent = message;
        using var deadline = new CancellationTokenSource(timeout, time);
        try
        {
            using var response = await _client.SendAsync(sent, deadline.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // An error status keeps its body: a 404 gives StatusCode 404, the server's text and
            // the error "HTTP 404".
            return new WebReply(status, Encoding.UTF8.GetString(body), response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", $"No answer within {timeout.TotalSeconds} s");
        }
        catch (Exception fault) when (fault is HttpRequestException || fault.IsFileFault())
        {
            return new WebReply(0, "", fault.Message);
        }
    }
}
