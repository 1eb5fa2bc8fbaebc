using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class GiftsTests : RulesTest
{
    private static readonly TimeSpan GiftInterval = TimeSpan.FromMinutes(240);

    public GiftsTests() => Rules.Config = Rules.Config with { GiftSettings = new GiftSettings(50, 100, 240, 600) };

    private GiftsController Gifts => Rules.Get<GiftsController>();

    private int Coins => Rules.SavedPlayer.AmountOf(CurrencyType.Coins);

    private GiftDataLoadStarted LastReport => Rules.Fired<GiftDataLoadStarted>().Last();

    [Fact]
    public void The_first_gift_needs_no_server_and_is_the_only_one_that_does_not()
    {
        using var server = UseServer();
        server.Answer(500);
        Assert.True(Gifts.GiftAvailable);
        Rules.Dice.Script(ScriptedDice.Highest);

        Assert.True(Claim(Gifts.GetGift));

        Assert.Equal((99, 99), (Coins, Assert.Single(Rules.Fired<GiftAvailableSignal>()).CoinAmount));
        Assert.Empty(server.Requests);
        Rules.Quit();
        Assert.Equal((false, GiftInterval), (Gifts.GiftAvailable, Gifts.TimeLeft));
        Rules.Time.Advance(GiftInterval);
        Assert.False(Claim(Gifts.GetGift));
    }

    [Fact]
    public void With_no_server_set_a_gift_is_granted_the_moment_the_shop_offers_it()
    {
        Rules.Time.Advance(TimeSpan.FromMilliseconds(700));
        Claim(Gifts.GetGift);
        Rules.Time.Advance(GiftInterval - TimeSpan.FromSeconds(1));
        Assert.False(Claim(Gifts.GetGift));

        Rules.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Gifts.GiftAvailable);
        Assert.True(Claim(Gifts.GetGift));
        Assert.Equal(100, Coins);
    }

    [Fact]
    public void The_servers_clock_decides_and_sets_the_next_time()
    {
        using var server = UseServer();
        var due = Rules.Time.GetUtcNow() + GiftInterval;
        Claim(Gifts.GetGift);
        Rules.Time.Advance(TimeSpan.FromDays(9));

        server.Answer(200, $$"""{"time":{{due.ToUnixTimeSeconds() - 1}}}""");
        Assert.False(Claim(Gifts.GetGift));
        server.Answer(200, $$"""{"time":{{due.ToUnixTimeSeconds()}}}""");
        Assert.True(Claim(Gifts.GetGift));

        Assert.Equal(100, Coins);
        Assert.Equal((Rules.Noon + 2 * GiftInterval).Ticks, Rules.Saved<MutableGiftData>("GiftData").NextGiftTime);
        Assert.All(server.Requests, request => Assert.Equal(("GET", "/getTime"), (request.Method, request.Path)));
    }

    [Theory]
    [InlineData(500, "{\"time\":2000000000}")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "null")]
    [InlineData(200, "{\"time\":999999999999999999}")]
    public void A_bad_answer_grants_nothing(int status, string body)
    {
        using var server = UseServer();
        server.Answer(status, body);

        Assert.False(Claim(Gifts.GetFreeChest));
        Assert.True(Gifts.FreeChestAvailable);
        Assert.Empty(Rules.Fired<CloseGiftWindowAction>());
    }

    [Fact]
    public void A_silent_server_fails_the_claim_after_twenty_seconds()
    {
        using var server = UseServer();
        server.NeverAnswer();
        Gifts.GetFreeChest();
        Rules.WaitUntil(() => server.Requests.Count == 1);

        Rules.Wait(19);
        Assert.True(LastReport.State);
        Rules.Wait(1);
        Rules.WaitUntil(() => LastReport.Failed);
    }

    [Fact]
    public void Of_two_claims_under_way_one_opens_the_free_chest()
    {
        using var server = UseServer();
        server.Answer(200, $$"""{"time":{{Rules.Time.GetUtcNow().ToUnixTimeSeconds()}}}""");

        Gifts.GetFreeChest();
        Gifts.GetFreeChest();
        Rules.WaitUntil(() => LastReport.Failed);

        Assert.Equal(ItemRarity.Common, Assert.Single(Rules.Fired<OpenChestSignal>()).Rarity);
        Assert.Single(Rules.Fired<CloseGiftWindowAction>());
        Assert.Equal(Rules.Noon.AddMinutes(600).Ticks, Rules.Saved<MutableGiftData>("GiftData").NextFreeChestTime);
    }

    [Fact]
    public void A_fault_while_granting_is_logged_and_ends_the_claim_as_failed()
    {
        Rules.Get<SignalBus>().Subscribe<OpenChestSignal>(() => throw new InvalidOperationException("The lid is stuck"));

        Assert.False(Claim(Gifts.GetFreeChest));
        Assert.Contains("The lid is stuck", Assert.Single(Rules.TakeErrors()));
    }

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
        var heard = "";

        Rules.Fire(new DoubleGiftRewardSignal { OnOk = () => heard += "ok", OnFailed = () => heard += "failed" });

        Assert.Equal((coins, outcome, error), (Coins, heard, Rules.Fired<OpenErrorDialogSignal>().SingleOrDefault()?.ErrorKey));
    }

    private LoopbackServer UseServer()
    {
        var server = new LoopbackServer();
        Rules.Settings = new AppSettings { TimeServer = server.Address };
        return server;
    }

    /// <summary>Makes a claim, waits for its end and tells whether it was granted.</summary>
    private bool Claim(Action claim)
    {
        var reportsBefore = Rules.Fired<GiftDataLoadStarted>().Count();
        claim();
        Assert.True(Rules.Fired<GiftDataLoadStarted>().ElementAt(reportsBefore).State);
        Rules.WaitUntil(() => !LastReport.State);
        return !LastReport.Failed;
    }
}
