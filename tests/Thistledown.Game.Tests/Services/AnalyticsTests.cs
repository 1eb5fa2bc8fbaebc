/*
 * Checks which analytics events come out of play, out of single signals and out of direct calls.
 * The tests compare the lines of the analytics file in the game's folder, which EventsOf reads
 * anew on each call. A test that starts from an advanced save first counts the lines already there
 * and skips them later. Comparing whole lists means that an extra event, a lost one or a change of
 * order fails the test.
 */
using System.Text.Json.Nodes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Services.Analytics;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_round_of_play_is_reported_in_order_and_only_a_real_level_up_counts()
    {
        using var game = Playthrough.From(Saves.WellOff.WithPlentyOfEverything());
        var before = EventsOf(game).Count;
        var shipped = game.Record<OrderCompletedSignal>();

        game.Fetch("apple");
        game.Click(HudControls.Orders);
        game.Ship(2);
        game.Click(InputActionId.CloseOrders);
        game.TravelByMap("Forest");

        Assert.Equal(8, game.Player.Stats.Level);
        // The coins are taken from the recorded signal, as the order's reward is not fixed here.
        // The list holds no level_reached, so the experience from shipping alone must not report
        // one.
        Assert.Equal(
            [
                """ItemCollected {"id":"apple","count":1}""",
                "OpenOrders {}",
                """SelectOrder {"index":2}""",
                $$"""currency_earned {"amount":{{shipped[0].Coins}},"currency":"Coins"}""",
                """ShipOrder {"index":2}""",
                "OpenMap {}",
                """ChangeLocation {"id":1}""",
            ],
            EventsOf(game).Skip(before));

        // Gives the experience asked for at level 8, which lifts the player to 9. Single searches
        // the whole file, so the start of the game may not have reported this level either.
        game.Get<SignalBus>().Fire(new OrderCompletedSignal { Xp = game.Get<PlayerStateController>().GetXpForLevel(8) });
        Assert.Single(EventsOf(game), """level_reached {"character":"player","level":9}""");
    }

    [Fact]
    public void Chests_purchases_and_tutorial_steps_are_told_apart()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var before = EventsOf(game).Count;

        // A bus of its own, so that the game does not act on these.
        var bus = new SignalBus();
        // The new bus has to know the signals before the controller is built on it and before they
        // are fired.
        foreach (var signal in game.Get<SignalBus>().Declared)
            bus.Declare(signal);
        // Listens to the private bus but writes through the game's provider, so its lines land in
        // the file that EventsOf reads.
        _ = new GameAnalyticsController(bus, game.Get<PlayerStateController>(), game.Get<IAnalyticsProvider>());

        bus.Fire(new OpenChestSignal { IsReward = true, ShowBuyMore = true });
        bus.Fire(new OpenChestSignal { Rarity = ItemRarity.Epic });
        bus.Fire(new OpenChestSignal { Rarity = ItemRarity.Epic, ShowBuyMore = true });
        bus.Fire(new ChestItemsReceivedSignal { Items = [new("Hat1", ItemRarity.Rare, GameItemType.Hat)] });
        bus.Fire(new PlayerSpendCurrencySignal { Type = CurrencyType.Dust, PurchasedProductName = "Hat1", Amount = 40 });
        bus.Fire(new ItemPurchasedSignal { Id = "gems", Price = 1.5f, IosCode = "EUR", TransactionId = "7" });
        bus.Fire(new TutorialStepSignal { StepId = "joystick", StageId = 0 });
        bus.Fire(new TutorialStepSignal { StepId = "openHelpWindow", StageId = 33 });
        bus.Fire(new HomeRegionChangedSignal { RegionType = HomeRegionType.LivingRoom });

        // Nine signals give ten lines. The two epic openings, which differ in ShowBuyMore alone,
        // give one ChestPurchased between them, while the first and last tutorial steps each add a
        // line of their own ahead of the step.
        Assert.Equal(
            [
                "OpenFreeChest {}",
                """ChestPurchased {"rarity":"Epic","currency":"Gems"}""",
                """ChestItemReceived {"id":"Hat1","type":"Hat","rarity":"Rare"}""",
                """currency_spent {"item":"Hat1","amount":40,"currency":"Dust"}""",
                """real_purchase {"transactionId":"7","inAppPrice":1.5,"inAppName":"gems","inAppCurrencyISOCode":"EUR"}""",
                "tutorial_started {}",
                """Tutorial {"StepId":"joystick","StageId":0}""",
                "tutorial_finished {}",
                """Tutorial {"StepId":"openHelpWindow","StageId":33}""",
                "GoInside {}",
            ],
            EventsOf(game).Skip(before));
    }

    [Fact]
    public void Names_are_cleaned_and_cut_and_values_of_unknown_types_left_out()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);
        var analytics = game.Get<IAnalyticsProvider>();
        game.ExpectError("too long max 35");

        analytics.TrackEvent("hat-tried on", ("owned", true), ("none", null), ("big", 5_000_000_000), ("share", 0.25));
        analytics.TrackEvent(new string('a', 40));

        // The hyphen becomes an underscore and the space goes. The bool and the null are dropped,
        // while the long and the double stay. Of 40 letters 35 remain, and that cut is logged
        // once.
        Assert.Equal(["""hat_triedon {"big":5000000000,"share":0.25}""", new string('a', 35) + " {}"], EventsOf(game));
        Assert.Single(game.Log.Lines, line => line.Contains("too long max 35"));
    }

    private static List<string> EventsOf(Playthrough game)
    {
        // No file yet means no events. Parameters are written out again from the parsed JSON, so
        // spacing in the file does not matter.
        var path = Path.Combine(game.Folder.Path, AnalyticsFile.FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(at => $"{at["event"]} {at["parameters"]!.ToJsonString()}")];
    }
}
