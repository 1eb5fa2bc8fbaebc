/*
 * Tests when the rating window and the news open, and how feedback letters reach the message
 * server. Window tests fire start or order signals through FiresThatOpen and compare which fires
 * opened something. Letter tests run against a loopback server whose answers they script, and
 * follow the unsent count of the post office. Counters, read marks and unsent letters must outlive
 * Rules.Quit, after which the next use starts the rules again on the same folder.
 */
using System.Text.Json.Nodes;
using Thistledown.Engine.Platform;
using Thistledown.Game.Core;
using Thistledown.Game.Services.Servers;
using Thistledown.Game.State.News;
using Thistledown.Game.State.RateUs;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class RateUsAndNewsTests : RulesTest
{
    /// <summary>
    /// Non-Latin letters, quotes and a line break would expose a body that is not properly escaped
    /// as JSON.
    /// </summary>
    private const string Message = "Ёжик said \"more\napples\"";

    private RateUsDialogController RateUs => Rules.Get<RateUsDialogController>();

    private PostOffice Post => Rules.Get<PostOffice>();

    [Fact]
    public void Every_third_start_after_the_tutorial_asks_until_the_player_rates()
    {
        Assert.Empty(FiresThatOpen<GameStartSignal, RateUsDueSignal>(4));
        CompleteTutorial();
        Rules.Quit();
        // Starts during the tutorial count too: after those four, fires 2 and 5 are starts 6 and
        // 9, both multiples of three.
        Assert.Equal([2, 5], FiresThatOpen<GameStartSignal, RateUsDueSignal>(5));

        RateUs.RateGame();
        Rules.Quit();

        Assert.Equal([new AppSettings().StorePageAddress], Rules.Links.Opened);
        Assert.Empty(FiresThatOpen<GameStartSignal, RateUsDueSignal>(3));
        Assert.Empty(FiresThatOpen<OrderCompletedSignal, RateUsDueSignal>(10));
        var preferences = Rules.Get<Preferences>();
        // The counts go on after rating: 4 + 5 + 3 starts make 12, which would have asked again,
        // and the tenth order passed without a window.
        Assert.Equal([12, 10, 1], new[] { "session_count", "orders_count", "has_rated" }.Select(key => preferences.GetInt(key)));
    }

    [Fact]
    public void Only_the_tenth_order_asks_and_not_while_the_tutorial_lasts()
    {
        Assert.Empty(FiresThatOpen<OrderCompletedSignal, RateUsDueSignal>(10));
        // Puts the count back to zero, so that the tenth fire below is the tenth order whatever
        // the tutorial's orders added.
        Rules.Get<Preferences>().SetInt("orders_count", 0);
        CompleteTutorial();

        // 21 fires go past the twentieth order, which shows that the window does not return with
        // each ten.
        Assert.Equal([10], FiresThatOpen<OrderCompletedSignal, RateUsDueSignal>(21));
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
        // The clock stands still here, so the full minute before the next attempt is still ahead
        // when the 59 seconds begin.
        Rules.WaitUntil(() => server.Requests.Count == 1);
        server.Answer(200);
        Rules.Wait(59);
        Assert.Single(server.Requests);
        Assert.True(RateUs.HasRated && Post.UnsentCount == 1);

        // WaitUntil does not move the clock, so the condition itself plays a second of game time
        // per try. The short sleeps between tries let the network finish.
        Rules.WaitUntil(() =>
        {
            Rules.Wait(1);
            return Post.UnsentCount == 0;
        });
        Assert.All(server.Requests, request =>
        {
            Assert.Equal(("POST", "/api/sendMsg"), (request.Method, request.Path));
            Assert.Equal(("application/json", "application/json"), (request.Headers["Accept"], request.Headers["Content-Type"]));
            Assert.Equal(Message, (string?)JsonNode.Parse(request.Body)!["message"]);
        });
    }

    [Fact]
    public void Every_unsent_letter_goes_out_at_the_next_start_and_no_sent_one_stays_behind()
    {
        using var server = UseServer();
        RateUs.SendFeedback(Message);
        Rules.WaitUntil(() => Post.UnsentCount == 0);
        server.NeverAnswer();
        Post.Post(ServerAddresses.FeedbackPath, "hats");
        Post.Post(ServerAddresses.FeedbackPath, "more hats");
        Rules.WaitUntil(() => server.Requests.Count == 3);
        Rules.Quit();

        server.Answer(200);
        // Reading Post in the condition starts the rules again after Quit; WaitUntil by itself
        // needs a running host.
        Rules.WaitUntil(() => Post.UnsentCount == 0);
        // The first three requests belong to the run before. The two letters are sorted because
        // their order of arrival is not part of the rule.
        Assert.Equal(["hats", "more hats"], server.Requests.Skip(3).Select(request => (string?)JsonNode.Parse(request.Body)!["message"]).Order());
        Assert.DoesNotContain("hats", File.ReadAllText(Rules.PathOf("preferences.json")));
        Rules.Quit();

        // The embedded server writes while the request is being made, so a needless one could not go unseen.
        Rules.Settings = new();
        Rules.Wait(1);
        Assert.False(File.Exists(Rules.PathOf("outbox.jsonl")));
    }

    [Fact]
    public void A_message_left_unsent_by_an_earlier_version_goes_out_once_and_leaves_the_preferences()
    {
        using var server = UseServer();
        File.WriteAllText(Rules.PathOf("preferences.json"), """{"has_rated":"1","feedback_msg":"old news","rate_msg_send":"0"}""");

        Rules.WaitUntil(() => Post.UnsentCount == 0);
        Rules.Quit();
        // Starts the rules once more and runs 20 frames, in which a letter not yet forgotten would
        // be sent a second time.
        Rules.Wait(1);

        Assert.Equal("""{"message":"old news"}""", Assert.Single(server.Requests).Body);
        Assert.DoesNotContain("old news", File.ReadAllText(Rules.PathOf("preferences.json")));
    }

    [Theory]
    [InlineData("https://letters.example.com", false)]
    [InlineData("http://127.0.0.1:8080", false)]
    [InlineData("http://[::1]:8080/", false)]
    [InlineData("http://localhost:8080", false)]
    [InlineData("http://letters.example.com", true)]
    [InlineData("ftp://letters.example.com", true)]
    [InlineData("letters", true)]
    public void Letters_go_in_the_clear_only_to_this_computer(string server, bool isRefused)
    {
        Rules.Settings = new() { MessageServer = server };

        // Https may go to another host, while plain http is accepted for loopback addresses alone.
        // A refused server means that messages stay on this computer.
        Assert.Equal(isRefused, Rules.Get<ServerAddresses>().KeepsMessagesLocally);
        Assert.Equal(isRefused, Rules.Warnings.Any(line => line.Contains($"The message server {server} is refused")));
    }

    [Fact]
    public void The_news_opens_once_a_run_after_the_tutorial_until_this_edition_is_read()
    {
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenNewsAction>(1));
        CompleteTutorial();
        // The start during the tutorial did not use up this run's opening, and the second fire
        // finds it used.
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(2));

        Rules.Quit();
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(2));
        Rules.Get<NewsController>().MarkNewsAsRead();

        Rules.Quit();
        Assert.Empty(FiresThatOpen<GameStartSignal, OpenNewsAction>(1));

        Rules.Quit();
        // Configuration is bound at the start, so the new edition has to be set between Quit and
        // the next fire.
        Rules.Config = Rules.Config with { NewsData = Rules.Config.NewsData with { Id = "next" } };
        Assert.Equal([1], FiresThatOpen<GameStartSignal, OpenNewsAction>(1));
    }

    /// <summary>Fires a signal again and again, and tells which of the fires, counted from 1, opened the window.</summary>
    private List<int> FiresThatOpen<TSignal, TOpen>(int count) where TSignal : class, new() =>
    [
        .. Enumerable.Range(1, count).Where(_ =>
        {
            // Without clearing, a window opened by an earlier fire would be counted again for the
            // later ones.
            Rules.Signals.Clear();
            Rules.Fire(new TSignal());
            return Rules.Fired<TOpen>().Any();
        }),
    ];

    private void CompleteTutorial() => Rules.Get<TutorialController>().TutorialCompleted();

    private LoopbackServer UseServer()
    {
        // Call this before the rules are first used, since they bind the settings when they start.
        // The caller disposes the server.
        var server = new LoopbackServer();
        Rules.Settings = new() { MessageServer = server.Address };
        return server;
    }
}
