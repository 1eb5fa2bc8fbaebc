/*
 * Checks small helpers that the game leans on: the main-thread dispatcher, random numbers,
 * countdown texts, the list pool, clock conversion and outside links. The tests share no state.
 * Random sources are seeded and the clock is a fake one, so results repeat from run to run; only
 * the link test launches a whole game.
 */
using Microsoft.Extensions.Time.Testing;
using Thistledown.Assets;
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Localisation;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Core.Utilities;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void Dispatched_work_runs_in_order_and_outlives_a_failure_before_it()
    {
        using var engine = new EngineHost(new AssetCatalog());
        var dispatcher = new MainThreadDispatcher(engine.Routines);
        var ran = new List<string>();
        // Asked for first but run last: it waits for the engine's next frame, while the others
        // wait for a Tick.
        dispatcher.DispatchOnNextFrame(() => ran.Add("next frame"));
        dispatcher.Dispatch(() => throw new InvalidOperationException());
        dispatcher.Dispatch(() => dispatcher.Dispatch(() => ran.Add("nested")));
        dispatcher.Dispatch(() => ran.Add("queued"));

        // The failure reaches the caller of Tick, and the work queued behind it is still done by
        // the end of the second Tick. The nested action joins the end of the queue, so it runs
        // after queued.
        Assert.Throws<InvalidOperationException>(dispatcher.Tick);
        dispatcher.Tick();
        engine.RunFrame(0.01f);

        Assert.Equal(["queued", "nested", "next frame"], ran);
    }

    [Fact]
    public void A_shuffle_gives_every_order_its_fair_share()
    {
        var random = new EngineRandomService(new Random(1));

        var counts = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.FisherYatesShuffle(random);
            return string.Concat(letters);
        }).ToList();

        Assert.Equal(6, counts.Count);
        // Three letters have 6 orders, so 6000 shuffles should give about 1000 of each. A shuffle
        // that swaps each letter with any of the three would give some orders 4/27 of the runs,
        // about 889, and others 5/27, about 1111, both outside these limits.
        Assert.All(counts, order => Assert.InRange(order.Value, 920, 1080));
    }

    [Fact]
    public void Random_values_keep_to_their_ranges_and_fill_them()
    {
        var random = new EngineRandomService(new Random(1));
        IEnumerable<T> Draws<T>(Func<T> draw) => Enumerable.Range(0, 500).Select(_ => draw());

        // The upper bound of whole numbers is left out: Range(2, 5) gives 2, 3 and 4. An empty
        // range such as (7, 7) returns its bound instead of throwing.
        Assert.Equal([2, 3, 4], Draws(() => random.Range(2, 5)).Distinct().Order());
        Assert.Equal(7, random.Range(7, 7));
        // Checking the largest of 500 draws tests two things at once: no draw passes the limit,
        // and the draws come close to it.
        Assert.InRange(Draws(() => random.Range(-3f, -1f)).Max(), -1.05f, -1f);
        Assert.InRange(Draws(random.InsideUnitCircle).Max(point => point.Length()), 0.95f, 1f);
        Assert.InRange(Draws(random.InsideUnitSphere).Max(point => point.Length()), 0.95f, 1f);
    }

    /// <summary>
    /// The label splits off days and leaves them out when there are none, while Format counts them
    /// as hours: 7 days and 24:33 make 168:24:33. The last row is below zero and shows as zero.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 24, 33, "7d 00:24:33", "7\u00a0дн. 00:24:33", "168:24:33")]
    [InlineData(1, 0, 29, 26, "1d 00:29:26", "1\u00a0дн. 00:29:26", "24:29:26")]
    [InlineData(0, 23, 59, 59, "23:59:59", "23:59:59", "23:59:59")]
    [InlineData(0, 1, 5, 3, "01:05:03", "01:05:03", "01:05:03")]
    [InlineData(0, 0, 0, 0, "00:00:00", "00:00:00", "00:00:00")]
    [InlineData(0, 0, 0, -5, "00:00:00", "00:00:00", "00:00:00")]
    public void A_countdown_shows_the_whole_wait_with_its_days_in_each_language(
        int days, int hours, int minutes, int seconds, string english, string russian, string inHours)
    {
        // The 999 milliseconds must be cut off and not rounded up, or each row would show a second
        // more.
        var left = new Property<TimeSpan>(new TimeSpan(days, hours, minutes, seconds, 999));
        var words = new Localiser();
        TranslationFiles.LoadInto(words);
        var label = Countdown.Of(left);

        Assert.Equal((english, inHours), (label.Resolve(words), Countdown.Format(left.Value)));
        // The same label gives the new language, so it must look up its words on each Resolve and
        // not keep a finished text.
        words.SetLanguage("ru");
        Assert.Equal(russian, label.Resolve(words));
    }

    [Fact]
    public void A_countdown_label_is_told_of_each_new_second_only()
    {
        var left = new Property<TimeSpan>();
        var told = false;
        Countdown.Of(left).Changed += () => told = true;

        var toldAtEach = new[] { 90_000_400, 90_000_900, 89_999_100, 89_999_000 }.Select(milliseconds =>
        {
            told = false;
            // The four values come down to 90000, 90000, 89999 and 89999 whole seconds, so just
            // the first and third change the property. Select is lazy: these steps run while the
            // assertion walks through the results.
            left.Value = Countdown.WholeSeconds(TimeSpan.FromMilliseconds(milliseconds));
            return told;
        });

        Assert.Equal([true, false, true, false], toldAtEach);
    }

    [Fact]
    public void A_list_pool_never_runs_dry_and_hands_lists_back_empty()
    {
        var pool = new ListPool<int>(size: 1, itemCapacity: 5);
        // The pool was made with size 1, so the second request has to be met with a new list.
        var (first, second) = (pool.GetItem(), pool.GetItem());
        first.Add(1);

        pool.ReturnItem(first);

        Assert.NotSame(first, second);
        // The returned list is handed out again, and the 1 added earlier must be gone.
        Assert.Same(first, pool.GetItem());
        Assert.Empty(first);
    }

    [Fact]
    public void Server_time_and_device_time_meet_on_the_local_wall_clock()
    {
        var time = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(60));
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"));

        // 60 seconds after the epoch is 00:01 UTC, which is 03:01 in a zone three hours ahead.
        // Both paths must agree, or waits worked out from server time would be off by the zone.
        Assert.Equal(new DateTime(1970, 1, 1, 3, 1, 0), time.UnixTimeStampToDateTime(60));
        Assert.Equal(new DateTime(1970, 1, 1, 3, 1, 0), time.LocalNow());
    }

    [Fact]
    public void Outside_pages_open_at_the_addresses_of_the_settings()
    {
        var settings = new AppSettings
        {
            StorePageAddress = "https://store.example/hedgehog", FacebookAddress = "https://a.example/", YoutubeAddress = "https://b.example",
        };
        using var game = Playthrough.Launch(Saves.FirstRun, new() { Settings = settings });
        var social = game.Get<SocialUtils>();

        social.OpenStorePage();
        social.OpenFacebook("hedgehogs");
        social.OpenYoutube("a/b");

        Assert.Equal(
            ["https://store.example/hedgehog", "https://a.example/groups/hedgehogs", "https://b.example/channel/a%2Fb"],
            game.OpenedLinks);
    }
}
