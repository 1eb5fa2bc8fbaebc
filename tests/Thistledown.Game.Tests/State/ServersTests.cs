/*
 * Runs the game's rules against a loopback HTTP server to check two things: how the server time is
 * retried, and where player messages go. Each test points Rules.Settings at the server before it
 * asks for a service, then moves game time with Wait and lets real network replies arrive with
 * WaitUntil. The server's recorded requests are the evidence for what was sent and when.
 */
using Thistledown.Engine.Platform;
using Thistledown.Game.Core;
using Thistledown.Game.Services.Servers;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class ServersTests : RulesTest
{
    // How near its time each request must come.
    private const double Leeway = 0.5;

    [Fact]
    public void The_time_is_asked_for_after_ever_longer_pauses_until_it_comes_and_the_outage_is_told_once()
    {
        using var server = new LoopbackServer();
        server.Answer(500);
        Rules.Settings = new AppSettings { TimeServer = server.Address };
        var controller = Rules.Get<ServerTimeController>();
        double[] pauses = [3, 3, 6, 12, 24, 48, 96, 192, 300, 300];
        // Each round brackets one request: half a second before the pause ends the count is still
        // the old one, and within a second more it goes up by one. For the first pause that means
        // none at 2.5 seconds and one by about 3.5.
        foreach (var (asked, pause) in pauses.Index())
        {
            // The pause runs from the moment the last answer is in, and that moment takes no time of the game's.
            Rules.WaitUntil(() => !controller.IsAsking);
            Rules.Wait(pause - Leeway);
            Assert.Equal(asked, server.Requests.Count);
            Rules.Wait(2 * Leeway);
            Rules.WaitUntil(() => server.Requests.Count == asked + 1);
        }

        Rules.WaitUntil(() => !controller.IsAsking);
        Assert.Null(controller.ServerTime);
        server.Answer(200, """{"time":86400}""");
        // The pause has stopped growing at 300 seconds, so the eleventh request, the first to
        // succeed, comes after one more of the same length.
        Rules.Wait(pauses[^1] + Leeway);
        Rules.WaitUntil(() => controller.ServerTime is not null);
        // Twice the longest pause, so a controller that went on asking after its success would
        // spoil the request count below.
        Rules.Wait(600);

        // 86400 seconds is exactly one day after the epoch, so 03:00 on 2 January means the time
        // is given three hours ahead of UTC.
        Assert.Equal(new DateTime(1970, 1, 2, 3, 0, 0), Assert.Single(Rules.Fired<ServerTimeUpdatedSignal>()).Time);
        Assert.Equal(pauses.Length + 1, server.Requests.Count);
        Assert.Single(Rules.Warnings, warning => warning.Contains("HTTP 500", StringComparison.Ordinal));
    }

    [Fact]
    public void Messages_are_kept_in_the_outbox_unless_their_own_server_is_set()
    {
        using var server = new LoopbackServer();
        Rules.Settings = new AppSettings { TimeServer = server.Address };
        Post(Rules.Get<ServerAddresses>().RateMessage, """{"message":"Ёжик"}""");
        Post(Rules.Get<ServerAddresses>().Feedback, """{"message":"two\nlines"}""");

        Rules.Quit();
        Rules.Settings = new AppSettings { MessageServer = server.Address + "/game/" };
        Post(Rules.Get<ServerAddresses>().Feedback, """{"message":"Привет"}""");

        // The \n stays an escape inside the JSON, so each message takes one line of the outbox.
        // The third is absent because it went to the server.
        Assert.Equal(["""{"message":"Ёжик"}""", """{"message":"two\nlines"}"""], File.ReadAllLines(Rules.PathOf("outbox.jsonl")));
        var sent = Assert.Single(server.Requests);
        Assert.Equal(("/game/api/sendFeedback", """{"message":"Привет"}"""), (sent.Path, sent.Body));
    }

    /// <summary>
    /// Expects 200 for a message kept in the outbox too, so the sender cannot tell it from a
    /// delivered one.
    /// </summary>
    private void Post(Uri address, string json)
    {
        var request = Rules.Get<WebService>().PostJson(address, json, TimeSpan.FromMinutes(1));
        Rules.WaitUntil(() => request.IsDone);
        Assert.Equal(200, request.Reply.StatusCode);
    }
}
