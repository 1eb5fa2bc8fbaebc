/*
 * Checks when a timed coin gift or free chest may be claimed, and whose clock decides: the time
 * server's or this computer's. Claims run over several frames, reporting a GiftDataLoadStarted
 * with State true at the start and false at the end, and Claim turns that pair into a yes or no.
 * Tests that need a server call UseServer before they first touch Gifts, then script its answers.
 * An answer is fixed text, so it has to be set again after the clock moves.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class GiftsTests : RulesTest
{
    private static readonly TimeSpan GiftInterval = TimeSpan.FromMinutes(240);

    /// <summary>
    /// Gifts are 50 to 99 coins, the upper bound being excluded, and come every 240 minutes; free
    /// chests come every 600 minutes.
    /// </summary>
    public GiftsTests() => Rules.Config = Rules.Config with { GiftSettings = new GiftSettings(50, 100, 240, 600) };

    /// <summary>
    /// Looked up on each use and not kept, because after Rules.Quit the controller of the new run
    /// is wanted.
    /// </summary>
    private GiftsController Gifts => Rules.Get<GiftsController>();

    private int Coins => Rules.SavedPlayer.AmountOf(CurrencyType.Coins);

    /// <summary>
    /// Throws when no claim has been made yet, so it is read only after one has started.
    /// </summary>
    private GiftDataLoadStarted LastReport => Rules.Fired<GiftDataLoadStarted>().Last();

    [Fact]
    public void The_first_gift_asks_no_server_and_later_ones_do()
    {
        using var server = UseServer();
        // The error answer does no harm to either claim: the first never asks, and the later one
        // falls back on this computer's clock.
        server.Answer(500);
        Assert.True(Gifts.GiftAvailable);
        Rules.Dice.Script(ScriptedDice.Highest);

        Assert.True(Claim(Gifts.GetGift));

        Assert.Equal((99, 99), (Coins, Assert.Single(Rules.Fired<GiftAvailableSignal>()).CoinAmount));
        Assert.Empty(server.Requests);
        // Ending the run makes the waiting time come from the save.
        Rules.Quit();
        Assert.Equal((false, GiftInterval), (Gifts.GiftAvailable, Gifts.TimeLeft));
        Rules.Time.Advance(GiftInterval);
        Assert.True(Claim(Gifts.GetGift));
        Assert.NotEmpty(server.Requests);
    }

    [Fact]
    public void With_no_server_set_a_gift_is_granted_the_moment_the_shop_offers_it()
    {
        // Puts the due time between two whole seconds. A clock rounded down to seconds would still
        // refuse at the moment the gift is shown as available.
        Rules.Time.Advance(TimeSpan.FromMilliseconds(700));
        Claim(Gifts.GetGift);
        Rules.Time.Advance(GiftInterval - TimeSpan.FromSeconds(1));
        Assert.False(Claim(Gifts.GetGift));

        Rules.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Gifts.GiftAvailable);
        Assert.True(Claim(Gifts.GetGift));
        // Two gifts at the unscripted dice's lowest roll, 50 each.
        Assert.Equal(100, Coins);
    }

    [Fact]
    public void The_servers_clock_decides_and_sets_the_next_time()
    {
        using var server = UseServer();
        var due = Rules.Time.GetUtcNow() + GiftInterval;
        Claim(Gifts.GetGift);
        // By this computer's clock the gift is long due, so the refusal one second before the due
        // time can only come from the server's answer.
        Rules.Time.Advance(TimeSpan.FromDays(9));

        server.Answer(200, $$"""{"time":{{due.ToUnixTimeSeconds() - 1}}}""");
        Assert.False(Claim(Gifts.GetGift));
        server.Answer(200, $$"""{"time":{{due.ToUnixTimeSeconds()}}}""");
        Assert.True(Claim(Gifts.GetGift));

        Assert.Equal(100, Coins);
        // Counted from the server's time of the second claim, noon plus 240 minutes, and not from
        // the local clock nine days on.
        Assert.Equal((Rules.Noon + 2 * GiftInterval).Ticks, Rules.Saved<MutableGiftData>("GiftData").NextGiftTime);
        Assert.All(server.Requests, request => Assert.Equal(("GET", "/getTime"), (request.Method, request.Path)));
    }

    /// <summary>
    /// The cases are a failed status with a good body, a missing time, a zero, a page that is not
    /// JSON, a JSON null, and a number of seconds beyond what a date can hold.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"time\":2000000000}")]
    [InlineData(200, "{}")]
    [InlineData(200, "{\"time\":0}")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "null")]
    [InlineData(200, "{\"time\":999999999999999999}")]
    public void An_answer_that_holds_no_time_leaves_this_computers_clock_to_decide(int status, string body)
    {
        using var server = UseServer();
        server.Answer(status, body);

        Assert.True(Claim(Gifts.GetFreeChest));
        Assert.False(Gifts.FreeChestAvailable);
        Assert.False(Claim(Gifts.GetFreeChest));
        Rules.Time.Advance(TimeSpan.FromMinutes(600));
        Assert.True(Claim(Gifts.GetFreeChest));

        Assert.Equal(2, Rules.Fired<CloseGiftWindowAction>().Count());
        Assert.Equal(Rules.Noon.AddMinutes(1200).Ticks, Rules.Saved<MutableGiftData>("GiftData").NextFreeChestTime);
        // One warning for the three claims together, not one for each.
        Assert.Single(Rules.Warnings, warning => warning.Contains("gave no time", StringComparison.Ordinal));
    }

    [Fact]
    public void A_silent_server_is_given_twenty_seconds_and_then_this_computers_clock_decides()
    {
        using var server = UseServer();
        server.NeverAnswer();
        // Called directly because Claim would wait for the end, and the test has to look at the
        // claim while it is still open.
        Gifts.GetFreeChest();
        // The seconds are counted only once the request has arrived.
        Rules.WaitUntil(() => server.Requests.Count == 1);

        Rules.Wait(19);
        Assert.True(LastReport.State);
        Rules.Wait(1);
        Rules.WaitUntil(() => !LastReport.State);

        Assert.False(LastReport.Failed);
        Assert.Single(Rules.Fired<OpenChestSignal>());
    }

    [Fact]
    public void A_server_a_day_behind_keeps_the_claim_unlit_until_its_own_clock_comes_round()
    {
        using var server = UseServer();
        // The first claim is made with both clocks in step, which sets the next chest at 22:00 by
        // either.
        Answer(server, behind: TimeSpan.Zero);
        Claim(Gifts.GetFreeChest);
        Rules.Time.Advance(TimeSpan.FromMinutes(600));
        AnswerADayBehind(server);
        Assert.True(Gifts.FreeChestAvailable);

        // Locally it is 22:00, but the server says 22:00 of the day before. The refused claim
        // teaches the game the difference, and the time left becomes about 24 hours.
        Assert.False(Claim(Gifts.GetFreeChest));
        Assert.False(Gifts.FreeChestAvailable);
        // A range, because the server answers in whole seconds and time passes while the claim is
        // waited for.
        Assert.InRange(Gifts.FreeChestTimeLeft, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));

        // A new run learns how far behind the server is before anything is claimed.
        Rules.Quit();
        Rules.Time.Advance(TimeSpan.FromHours(23));
        AnswerADayBehind(server);
        Rules.WaitUntil(() => Rules.Get<ServerTimeController>().ServerTime is not null, gameTimePasses: true);
        Assert.InRange(Gifts.FreeChestTimeLeft, TimeSpan.FromHours(0.9), TimeSpan.FromHours(1));

        Rules.Time.Advance(TimeSpan.FromHours(1));
        AnswerADayBehind(server);
        Assert.True(Gifts.FreeChestAvailable);
        Assert.True(Claim(Gifts.GetFreeChest));
    }

    [Fact]
    public void Of_two_claims_under_way_one_opens_the_free_chest()
    {
        using var server = UseServer();
        server.Answer(200, $$"""{"time":{{Rules.Time.GetUtcNow().ToUnixTimeSeconds()}}}""");

        Gifts.GetFreeChest();
        Gifts.GetFreeChest();
        // The second claim is refused because the first has taken the chest, so the wait ends on a
        // failure.
        Rules.WaitUntil(() => LastReport.Failed);

        Assert.Equal(ItemRarity.Common, Assert.Single(Rules.Fired<OpenChestSignal>()).Rarity);
        Assert.Single(Rules.Fired<CloseGiftWindowAction>());
        // The losing claim must not push the next time further on.
        Assert.Equal(Rules.Noon.AddMinutes(600).Ticks, Rules.Saved<MutableGiftData>("GiftData").NextFreeChestTime);
    }

    [Fact]
    public void A_fault_while_granting_is_logged_and_ends_the_claim_as_failed()
    {
        // The exception comes from a listener in the middle of the grant; the claim must still
        // send its closing report, or Claim would wait in vain.
        Rules.Get<SignalBus>().Subscribe<OpenChestSignal>(() => throw new InvalidOperationException("The lid is stuck"));

        Assert.False(Claim(Gifts.GetFreeChest));
        Assert.Contains("The lid is stuck", Assert.Single(Rules.TakeErrors()));
    }

    /// <summary>
    /// A roll of 70 becomes 140 after a watched video. A video closed early also opens an error
    /// dialog, while one that was not loaded only calls OnFailed.
    /// </summary>
    [Theory]
    [InlineData(true, true, 140, "ok", null)]
    [InlineData(true, false, 70, "failed", "WatchVideoClosed")]
    [InlineData(false, true, 70, "failed", null)]
    public void Only_a_finished_video_doubles_the_gift(bool loaded, bool watched, int coins, string outcome, string? error)
    {
        (Rules.Ads.RewardedVideoAvailable, Rules.Ads.IsWatchedToTheEnd) = (loaded, watched);
        Rules.Start();
        Rules.Dice.Script(70);
        Claim(Gifts.GetGift);
        // Collected by appending, so a callback that ran twice would show as "okok".
        var heard = "";

        Rules.Fire(new DoubleGiftRewardSignal { OnOk = () => heard += "ok", OnFailed = () => heard += "failed" });

        Assert.Equal((coins, outcome, error), (Coins, heard, Rules.Fired<OpenErrorDialogSignal>().SingleOrDefault()?.ErrorKey));
    }

    private void AnswerADayBehind(LoopbackServer server) => Answer(server, behind: TimeSpan.FromDays(1));

    private void Answer(LoopbackServer server, TimeSpan behind) =>
        server.Answer(200, $$"""{"time":{{(Rules.Time.GetUtcNow() - behind).ToUnixTimeSeconds()}}}""");

    /// <summary>
    /// The caller owns the server and disposes of it.
    /// </summary>
    private LoopbackServer UseServer()
    {
        var server = new LoopbackServer();
        Rules.Settings = new AppSettings { TimeServer = server.Address };
        return server;
    }

    /// <summary>Makes a claim, waits for its end and tells whether it was granted.</summary>
    private bool Claim(Action claim)
    {
        // Reports of earlier claims stay in the list, so the first one after this count belongs to
        // the new claim. It must be there as soon as the call returns.
        var reportsBefore = Rules.Fired<GiftDataLoadStarted>().Count();
        claim();
        Assert.True(Rules.Fired<GiftDataLoadStarted>().ElementAt(reportsBefore).State);
        Rules.WaitUntil(() => !LastReport.State);
        return !LastReport.Failed;
    }
}
