using System.Text.Json.Nodes;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core.Input;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.State.News;
using Thistledown.Game.State.Orders;
using Thistledown.Game.State.RateUs;
using Thistledown.Game.State.Tutorial;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class RateUsAndNewsTests : IDisposable
{
    private const string Message = "Ёжик said \"more\napples\"";

    private readonly Rules _rules = new();

    private RateUsDialogController RateUs => _rules.Get<RateUsDialogController>();

    public void Dispose() => _rules.Dispose();

    [Fact]
    public void EveryThirdStartAfterTheTutorialAsksUntilThePlayerRates()
    {
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenRateUsDialogAction>(4));
        CompleteTutorial();
        _rules.Quit();
        Assert.Equal([2, 5], FiresThatOpen<GameStartSignal, OpenRateUsDialogAction>(5));

        RateUs.RateGame();
        _rules.Quit();

        Assert.Equal([$"market://details?id={_rules.Config.PlatformSettings.Bundle}"], _rules.Links.Opened);
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenRateUsDialogAction>(3));
        Assert.Empty(FiresThatOpen<OrderCompletedSignal, OpenRateUsDialogAction>(10));
        var preferences = _rules.Get<Preferences>();
        Assert.Equal([12, 10, 1], new[] { "session_count", "orders_count", "has_rated" }.Select(key => preferences.GetInt(key)));
    }

    [Fact]
    public void OnlyTheTenthOrderAsks() => Assert.Equal([10], FiresThatOpen<OrderCompletedSignal, OpenRateUsDialogAction>(21));

    [Theory]
    [InlineData(500)]
    [InlineData(202)]
    [InlineData(null)]
    public void AMessageIsSentAgainEveryMinuteUntilTheServerTakesIt(int? firstStatus)
    {
        using var server = UseServer();
        if (firstStatus is { } status)
            server.Answer(status);
        else
            server.NeverAnswer();

        RateUs.SendFeedback(Message);
        _rules.WaitUntil(() => server.Requests.Count == 1);
        server.Answer(200);
        _rules.Wait(59);
        Assert.Single(server.Requests);
        Assert.True(RateUs.HasRated && !RateUs.RateFeedbackSent);

        _rules.WaitUntil(() =>
        {
            _rules.Wait(1);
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
    public void AnUnsentMessageGoesOutAtTheNextStartAndASentOneDoesNot()
    {
        using var server = UseServer();
        server.NeverAnswer();
        RateUs.SendFeedback(Message);
        _rules.WaitUntil(() => server.Requests.Count == 1);
        _rules.Quit();

        server.Answer(200);
        _rules.WaitUntil(() => RateUs.RateFeedbackSent);
        Assert.Equal(server.Requests[0].Body, server.Requests[1].Body);
        _rules.Quit();

        // The embedded server writes while the request is being made, so a needless one could not go unseen.
        _rules.Settings = new();
        _rules.Wait(1);
        Assert.False(File.Exists(_rules.PathOf("outbox.jsonl")));
    }

    [Fact]
    public void TheNewsOpensOnceARunAfterTheTutorialUntilThisEditionIsRead()
    {
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenNewsAction>(1));
        CompleteTutorial();
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(2));

        _rules.Quit();
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(2));
        _rules.Get<NewsController>().MarkNewsAsRead();

        _rules.Quit();
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenNewsAction>(1));

        _rules.Quit();
        _rules.Config = _rules.Config with { NewsData = _rules.Config.NewsData with { Id = "next" } };
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(1));
    }

    /// <summary>Fires a signal again and again, and tells which of the fires, counted from 1, opened the window.</summary>
    private List<int> FiresThatOpen<TSignal, TOpen>(int count) where TSignal : class, new() =>
    [
        .. Enumerable.Range(1, count).Where(_ =>
        {
            _rules.Signals.Clear();
            _rules.Fire(new TSignal());
            return _rules.Fired<TOpen>().Any();
        }),
    ];

    private void CompleteTutorial() => _rules.Get<TutorialController>().TutorialCompleted();

    private LoopbackServer UseServer()
    {
        var server = new LoopbackServer();
        _rules.Settings = new() { MessageServer = server.Address };
        return server;
    }
}
