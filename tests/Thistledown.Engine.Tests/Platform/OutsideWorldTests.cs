/*
 * Tests the link opener and the web service without leaving the process. Web puts a Server in
 * place of the network, which hands each request to the test's own function, and a fake clock
 * drives the timeouts. Await then blocks until the request is done and returns its reply.
 */
using Microsoft.Extensions.Time.Testing;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Tests.Platform;

public sealed class OutsideWorldTests
{
    private static readonly Uri Address = new("https://server.example/path");
    /// <summary>
    /// Serves both as the timeout on the fake clock and as the real time that Await allows.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly FakeTimeProvider _time = new();

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("market://details?id=a.b", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com", false)]
    public void Only_web_links_reach_the_host(string address, bool opens)
    {
        var host = new LinkRecorder();

        Assert.Equal(opens, new LinkOpener(host).Open(address));
        // The recorder is checked apart from the return value, because a refused link must not get
        // as far as the host.
        Assert.Equal(opens, host.Opened);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(500, true)]
    public void A_post_carries_json_and_reports_the_answer(int status, bool failed)
    {
        using var web = Web(async (request, token) =>
        {
            var body = await request.Content!.ReadAsStringAsync(token);
            // Echoing both headers and the body lets one comparison cover the whole request. The
            // Cyrillic text also shows that the encoding survives the round trip, and a 500 still
            // delivers its status and text.
            var echo = new StringContent($"{request.Headers.Accept} {request.Content.Headers.ContentType} {body}");
            return new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = echo };
        });

        var reply = Await(web.PostJson(Address, "\"ёж\"", Patience));

        Assert.Equal((status, failed), (reply.StatusCode, reply.Failed));
        Assert.Equal("application/json application/json \"ёж\"", reply.Text);
    }

    [Fact]
    public void A_network_fault_is_a_failed_reply_not_an_exception()
    {
        // This throws inside the send call itself, before there is a task that could carry the
        // fault.
        using var web = Web((_, _) => throw new HttpRequestException("refused"));

        Assert.Equal(new WebReply(0, "", "refused"), Await(web.Get(Address, Patience)));
    }

    [Fact]
    public void A_silent_server_fails_at_the_timeout()
    {
        // The inner task never completes, so only cancellation through the token can end the wait.
        using var web = Web((_, token) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token));
        var request = web.Get(Address, Patience);

        // At 19 of 20 seconds the request must still be pending; the next second reaches the limit
        // exactly.
        _time.Advance(Patience - TimeSpan.FromSeconds(1));
        Assert.False(request.IsDone);

        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Await(request).Failed);
    }

    private static WebReply Await(WebRequest request)
    {
        // Completion may arrive on another thread, so this waits in real time and fails the test
        // if it never comes.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, Patience));
        return request.Reply;
    }

    private WebService Web(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) =>
        new(new Server(answer), _time);

    private sealed class Server(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
        : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            answer(request, token);
    }

    private sealed class LinkRecorder : ILinkHandler
    {
        public bool Opened { get; private set; }

        public bool Open(Uri address) => Opened = true;
    }
}
