using System.Text.Json.Nodes;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core;
using Thistledown.Game.State.News;
using Thistledown.Game.State.RateUs;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class RateUsAndNewsTests : RulesTest
{
    private const string Message = "Ёжик said \"more\napples\"";

    private RateUsDialogController RateUs => Rules.Get<RateUsDialogController>();

    [Fact]
    public void Every_third_start_after_the_tutorial_asks_until_the_player_rates()
    {
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenRateUsDialogAction>(4));
        CompleteTutorial();
        Rules.Quit();
        Assert.Equal([2, 5], FiresThatOpen<GameStartSignal, OpenRateUsDialogAction>(5));

        RateUs.RateGame();
        Rules.Quit();

        Assert.Equal([new AppSettings().StorePageAddress], Rules.Links.Opened);
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenRateUsDialogAction>(3));
        Assert.Empty(FiresThatOpen<OrderCompletedSignal, OpenRateUsDialogAction>(10));
        var preferences = Rules.Get<Preferences>();
        Assert.Equal([12, 10, 1], new[] { "session_count", "orders_count", "has_rated" }.Select(key => preferences.GetInt(key)));
    }

    [Fact]
    public void Only_the_tenth_order_asks_and_not_while_the_tutorial_lasts()
    {
        Assert.Empty(FiresThatOpen<OrderCompletedSignal, OpenRateUsDialogAction>(10));
        Rules.Get<Preferences>().SetInt("orders_count", 0);
        CompleteTutorial();

        Assert.Equal([10], FiresThatOpen<OrderCompletedSignal, OpenRateUsDialogAction>(21));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(202)]
    [InlineData(null)]
    public void A_message_is_sent_again_every_minute_until_the_server_takes_it(int? firstStatus)
    {
        using var server = UseServer();
        if (firstStatus is { } status)
            server.Answer(status);
        else
            server.NeverAnswer();

        RateUs.SendFeedback(Message);
        Rules.WaitUntil(() => server.Requests.Count == 1);
        server.Answer(200);
        Rules.Wait(59);
        Assert.Single(server.Requests);
        Assert.True(RateUs.HasRated && !RateUs.RateFeedbackSent);

        Rules.WaitUntil(() =>
        {
            Rules.Wait(1);
            return RateUs.RateFeedbackSent;
        });
        Assert.All(server.Requests, request =>
        {
            Assert.Equal(("POST", "/api/sendMsg"), (request.Method, request.Path));
            Assert.Equal(("application/json", "application/json"), (request.Headers["Accept"], request.Headers["Content-Type"]));
            Assert.Equal(Message, (string?)JsonNode.Parse(request.Body)!["message"]);
        });
    }

    [Fact]
    public void An_unsent_message_goes_out_at_the_next_start_and_a_sent_one_does_not()
    {
        using var server = UseServer();
        server.NeverAnswer();
        RateUs.SendFeedback(Message);
        Rules.WaitUntil(() => server.Requests.Count == 1);
        Rules.Quit();

        server.Answer(200);
        Rules.WaitUntil(() => RateUs.RateFeedbackSent);
        Assert.Equal(server.Requests[0].Body, server.Requests[1].Body);
        Rules.Quit();

        // The embedded server writes while the request is being made, so a needless one could not go unseen.
        Rules.Settings = new();
        Rules.Wait(1);
        Assert.False(File.Exists(Rules.PathOf("outbox.jsonl")));
    }

    [Fact]
    public void The_news_opens_once_a_run_after_the_tutorial_until_this_edition_is_read()
    {
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenNewsAction>(1));
        CompleteTutorial();
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(2));

        Rules.Quit();
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(2));
        Rules.Get<NewsController>().MarkNewsAsRead();

        Rules.Quit();
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenNewsAction>(1));

        Rules.Quit();
        Rules.Config = Rules.Config with { NewsData = Rules.Config.NewsData with { Id = "next" } };
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(1));
    }

    /// <summary>Fires a signal again and again, and tells which of the fires, counted from 1, opened the window.</summary>
    private List<int> FiresThatOpen<TSignal, TOpen>(int count) where TSignal : class, new() =>
    [
        .. Enumerable.Range(1, count).Where(_ =>
        {
            Rules.Signals.Clear();
            Rules.Fire(new TSignal());
            return Rules.Fired<TOpen>().Any();
        }),
    ];

    private void CompleteTutorial() => Rules.Get<TutorialController>().TutorialCompleted();

    private LoopbackServer UseServer()
    {
        var server = new LoopbackServer();
        Rules.Settings = new() { MessageServer = server.Address };
        return server;
    }
}
