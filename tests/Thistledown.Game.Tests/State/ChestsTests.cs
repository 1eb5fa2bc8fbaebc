/*
 * Checks what chests give, with scripted dice in place of chance. The constructor swaps in a small
 * catalogue and round odds, and Open starts the rules, scripts the throws, opens a chest and waits
 * until its items are shown. Throws that are not scripted come out low, which here means a common
 * hat, the cap. Shown reads the one ShowItemSignal, so a test that uses it may show items just
 * once. Owned items turn into dust, except in a custom chest.
 */
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using static Thistledown.Game.State.ItemRarity;
using static Thistledown.Game.Tests.State.ScriptedDice;

namespace Thistledown.Game.Tests.State;

/// <summary>Each draw throws three dice: the rarity, the category and the place in the pool.</summary>
public sealed class ChestsTests : RulesTest
{
    /// <summary>
    /// The rolls are the first of their rows when the odds are added up: common ends at 60, so rare
    /// starts at 61 and epic at 91. Hats end at 50, so rugs start at 51 and faces at 81.
    /// </summary>
    private const int RareRoll = 61;
    private const int EpicRoll = 91;
    private const int HatRoll = 1;
    private const int RugRoll = 51;
    private const int FaceRoll = 81;

    private static readonly Price Price = new(CurrencyType.Dust, 1);

    public ChestsTests()
    {
        // Place 0 among the common hats gives the cap and among the skins ginger, so "no_hat" and
        // "the_default_skin" are not in the pools.
        Rules.Config = Rules.Config with
        {
            Skins = [Wearable("the_default_skin", Common), Wearable("ginger", Common)],
            Hats = [Wearable("no_hat", Common), Wearable("cap", Common), Wearable("beret", Rare), Wearable("crown", Epic)],
            Noses = [Wearable("mask", Epic)],
            DecorItems =
            [
                new("sunset", HomeDecorationType.Sky, Price, Rare),
                new("mat", HomeDecorationType.Rugs, Price, Common),
                new("carpet", HomeDecorationType.Rugs, Price, Rare),
            ],
        };
        // These add up to 99 and the categories to 98, so the highest throw falls past both tables
        // and ends at common and at skin.
        Probability[] odds = [new(Common, 60), new(Rare, 30), new(Epic, 9)];
        Rules.Chests = new ChestsData(
            [new(Common, odds), new(Epic, odds)],
            [new(GameItemType.Hat, 50), new(GameItemType.Rugs, 30), new(GameItemType.Face, 18)],
            [new(Common, 10), new(Rare, 25), new(Epic, 60)]);
    }

    private List<ReceivedItem> Shown => Assert.Single(Rules.Fired<ShowItemSignal>()).Items;

    [Theory]
    [InlineData(60, 50, "cap", Common, GameItemType.Hat)]
    [InlineData(61, 50, "beret", Rare, GameItemType.Hat)]
    [InlineData(99, 1, "crown", Epic, GameItemType.Hat)]
    [InlineData(61, 51, "carpet", Rare, GameItemType.Rugs)]
    [InlineData(99, 51, "carpet", Epic, GameItemType.Rugs)] // No rug is epic, so a rare one stands in.
    [InlineData(Highest, Highest, "ginger", Common, GameItemType.Skin)] // Both rolls run off their tables.
    public void TheRollsChooseTheItem(int rarityRoll, int categoryRoll, string id, ItemRarity rarity, GameItemType category)
    {
        // Scripts the first of the three draws; the other two take unscripted dice and are only
        // counted.
        Open(Epic, rarityRoll, categoryRoll, 0);

        var draws = Assert.Single(Rules.Fired<ChestItemsReceivedSignal>()).Items;
        Assert.Equal(new ChestItemResult(id, rarity, category), draws[0]);
        Assert.Equal((3, 3), (draws.Count, Shown.Count));
        Assert.True(Rules.SavedPlayer.Owns(id));
    }

    [Fact]
    public void What_is_owned_or_drawn_twice_is_paid_in_dust_at_its_own_rarity()
    {
        Rules.Fire(new RewardSignal { Decor = { "crown" } });

        // The crown is owned and pays 60. The carpet is new. The third draw finds no epic rug and
        // falls back to the carpet, now a duplicate, which pays 25 for its own rarity and not 60
        // for the one rolled. Together that is 85.
        Open(Epic, EpicRoll, HatRoll, 0, RareRoll, RugRoll, 0, EpicRoll, RugRoll, 0);

        ReceivedItem carpet = new("carpet", ItemType.HomeDecor);
        Assert.Equal([new("crown", ItemType.PlayerDecor) { DustAmount = 60 }, carpet, carpet with { DustAmount = 25 }], Shown);
        Assert.Equal(["carpet"], Rules.Fired<RewardSignal>().Last().Decor);
        Assert.Equal(85, Rules.Player.AmountOf(CurrencyType.Dust));
    }

    [Theory]
    [InlineData(3, 1, false, "Compass", 3)] // Two are missing, which counts as five.
    [InlineData(3, 1, true, "Compass", 6)]
    [InlineData(3, 0, false, "Compass", 2)]
    [InlineData(5, 0, true, "Compass", 6)]
    [InlineData(3, 3, true, "Anchor", 3)] // Nothing is missing.
    public void ACommonChestAddsCuriosForTheSpecialOrder(int asked, int held, bool lucky, string id, int count)
    {
        Rules.WriteSave("Orders", $$"""
            {"Orders": [
              {"Resources": [{"ItemId": "Anchor", "Count": 1}, {"ItemId": "Compass", "Count": {{asked}} }]},
              null, null, null, null, null]}
            """);
        Rules.Fire(new RewardSignal { Resources = { ["Anchor"] = 1, ["Compass"] = held } });
        // Counted after the held curios were credited, so that the difference is what the chest
        // gave.
        var before = Rules.Player.CountOf(id);

        // Nine throws serve the three ordinary draws. The eleventh settles the count: left out it
        // is low, and Highest makes it the largest.
        int[] throws = [1, HatRoll, 0, 1, HatRoll, 0, 1, HatRoll, 0, 0];
        Open(Common, lucky ? [.. throws, Highest] : throws);

        // The curio comes fourth, after the three draws.
        Assert.Equal(new ReceivedItem(id, ItemType.Collectable) { Count = count }, Shown[3]);
        Assert.Equal(before + count, Rules.Player.CountOf(id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reward_is_granted_in_the_next_frame_and_shown_later(bool isOneMore)
    {
        Rules.Start();
        // Forgets the signals of the start, so that the checks below see those of this chest
        // alone.
        Rules.Signals.Clear();
        Rules.Fire(new OpenChestSignal { Rarity = Epic, Coins = true, ShowBuyMore = isOneMore, SkipAnimation = isOneMore });
        Assert.False(Rules.Player.Owns("cap"));

        Rules.NextFrame();
        Assert.True(Rules.Player.Owns("cap"));
        Assert.Equal(isOneMore ? [] : [Epic], Rules.Fired<OpenOpenChestSignal>().Select(signal => signal.Rarity));

        // Still hidden at 0.35 seconds after the grant and shown by 0.45, with or without the
        // opening animation.
        Rules.Wait(0.35);
        Assert.Empty(Rules.Fired<ShowItemSignal>());
        Rules.Wait(0.1);
        var show = Assert.Single(Rules.Fired<ShowItemSignal>());
        // Coins is set in both cases but passed on only when one more is bought. The same goes for
        // the rarity, which otherwise stays at Common.
        Assert.Equal((isOneMore, isOneMore), (show.ShowBuyChest, show.CurrencyCoins));
        Assert.Equal(isOneMore ? Epic : Common, show.ChestRarity);
    }

    [Fact]
    public void A_custom_chest_gives_its_items_owned_or_not()
    {
        Rules.Fire(new RewardSignal { Decor = { "cap" } });

        Rules.Fire(new OpenCustomChestSignal { Items = [new("cap", GameItemType.Hat), new("mat", GameItemType.Rugs)] });
        Rules.Wait(1);

        // The cap was owned beforehand but is shown without dust, and no dice are thrown for
        // either item.
        Assert.Equal([new("cap", ItemType.PlayerDecor), new("mat", ItemType.HomeDecor)], Shown);
        Assert.True(Rules.Player.Owns("mat"));
        Assert.Equal(Common, Assert.Single(Rules.Fired<OpenOpenChestSignal>()).Rarity);
        // Analytics reports chest items from this signal, so those of a custom chest do not appear
        // there.
        Assert.Empty(Rules.Fired<ChestItemsReceivedSignal>());
    }

    [Fact]
    public void An_unknown_chest_and_a_draw_with_no_pool_are_logged_and_skipped()
    {
        Open(Legendary);
        Assert.Empty(Rules.Fired<RewardSignal>());

        // The only face is epic, and the search goes down from rare, so it finds nothing. The draw
        // ends after two throws without a third, and the remaining two draws both give the cap.
        Open(Epic, RareRoll, FaceRoll);
        Assert.Equal(["cap", "cap"], Shown.Select(item => item.ItemId));
        // One error for the unknown chest and one for the empty pool.
        Assert.Equal(2, Rules.TakeErrors().Count);
    }

    private static GameItem Wearable(string id, ItemRarity rarity) => new(id, Price, rarity);

    private void Open(ItemRarity chest, params int[] throws)
    {
        Rules.Start();
        // Scripted after the start, so that nothing thrown while starting uses up these numbers.
        Rules.Dice.Script(throws);
        Rules.Fire(new OpenChestSignal { Rarity = chest });
        // One second covers both the frame that grants the reward and the delay before it is
        // shown.
        Rules.Wait(1);
    }
}
