/*
 * Tests how rewards on the progress track are claimed and granted. The constructor fixes item
 * rarities and the dust paid for duplicates, Offer replaces the track, and Claim fires one signal
 * per index. The rules bind the configuration when they start, so Offer has to come before the
 * first Claim. Results are read from the saved player, the recorded signals and the error log.
 */
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.State;

public sealed class ProgressRewardsTests : RulesTest
{
    public ProgressRewardsTests()
    {
        var price = new Price(CurrencyType.Dust, 1);
        // Dust for a duplicate follows the item's rarity, so the rare cap pays 25 and the epic
        // sofa 60.
        Rules.Chests = Rules.Chests with { DuplicatesData = [new(ItemRarity.Rare, 25), new(ItemRarity.Epic, 60)] };
        Rules.Config = Rules.Config with
        {
            Hats = [new GameItem("cap", price, ItemRarity.Rare)],
            DecorItems = [new DecorationItem("sofa", HomeDecorationType.Furniture, price, ItemRarity.Epic)],
        };
    }

    [Fact]
    public void Rewards_are_claimed_once_in_order_and_from_their_level()
    {
        Offer(
            new ProgressReward(1, ProgressRewardType.Gems, Amount: 5),
            new ProgressReward(1, ProgressRewardType.Dust, Amount: 40),
            new ProgressReward(2, ProgressRewardType.Gems, Amount: 100));

        // At level 1, index 0 gives 5 gems and index 1 gives 40 dust. The other five claims log an
        // error: 1 before 0, 0 a second time, 2 above the player's level, 3 past the end, and -1.
        Claim(1, 0, 0, 1, 2, 3, -1);

        var saved = Rules.SavedPlayer;
        Assert.Equal((1, 5, 40), (saved.LastClaimedReward, saved.AmountOf(CurrencyType.Gems), saved.AmountOf(CurrencyType.Dust)));
        Assert.Equal(5, Rules.TakeErrors().Count(error => error.EndsWith("Trying to claim locked reward")));
    }

    [Theory]
    [InlineData(ProgressRewardType.CommonChest, ItemRarity.Common)]
    [InlineData(ProgressRewardType.EpicChest, ItemRarity.Epic)]
    [InlineData(ProgressRewardType.LegendaryChest, ItemRarity.Legendary)]
    public void A_chest_opens_as_a_reward_and_counts_as_claimed(ProgressRewardType type, ItemRarity rarity)
    {
        Offer(new ProgressReward(1, type));

        Claim(0);

        var chest = Assert.Single(Rules.Fired<OpenChestSignal>());
        Assert.Equal((rarity, true, 0), (chest.Rarity, chest.IsReward, Rules.SavedPlayer.LastClaimedReward));
    }

    [Theory]
    [InlineData("cap", ItemType.PlayerDecor, 25)]
    [InlineData("sofa", ItemType.HomeDecor, 60)]
    public void An_item_is_granted_the_first_time_and_paid_in_dust_the_second(string id, ItemType type, int dust)
    {
        var reward = new ProgressReward(1, ProgressRewardType.Item, id);
        // The same item stands at two places on the track, so claiming index 1 finds it already
        // owned.
        Offer(reward, reward);

        Claim(0, 1);

        var item = new ReceivedItem(id, type) { Count = 1 };
        Assert.Equal([item, item with { DustAmount = dust }], Rules.Fired<ShowItemSignal>().SelectMany(shown => shown.Items));
        var saved = Rules.SavedPlayer;
        Assert.Equal((true, dust, 1), (saved.Owns(id), saved.AmountOf(CurrencyType.Dust), saved.LastClaimedReward));
    }

    [Theory]
    [InlineData(ProgressRewardType.Gems, "Amount of currency [0] must be >0")]
    [InlineData(ProgressRewardType.Item, "[unknown] is no decoration")]
    public void A_reward_that_cannot_be_granted_stays_unclaimed(ProgressRewardType type, string error)
    {
        Offer(new ProgressReward(1, type, "unknown", Amount: 0));

        Claim(0);

        Assert.Contains(error, Assert.Single(Rules.TakeErrors()));
        // Signals are recorded in the order they are fired, so a claim that is still last led to
        // no further signal.
        Assert.IsType<CollectProgressRewardSignal>(Rules.Signals[^1]);
    }

    private void Offer(params ProgressReward[] rewards) => Rules.Config = Rules.Config with { ProgressRewards = rewards };

    private void Claim(params int[] indices) =>
        Array.ForEach(indices, index => Rules.Fire(new CollectProgressRewardSignal { Index = index }));
}
