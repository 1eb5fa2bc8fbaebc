/*
 * Checks the reward track of the player window: claiming currency, chests and the last crown, and
 * where the track's arrow stands. Rewards are numbered from 0, and the save keeps the index of the
 * last one claimed, with -1 for none. Tests set that index before starting, open the window and
 * click "ClaimReward", then compare balances, signals or cards with what the save held.
 */
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Screens.Progress;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.PlayerWindow;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(-1, CurrencyType.Gems, 20)]
    [InlineData(3, CurrencyType.Dust, 100)]
    public void A_claimed_currency_flies_to_its_counter_which_counts_it_in(int lastClaimed, CurrencyType currency, int amount)
    {
        using var game = Playthrough.From(Saves.WellOff.WithPlayer(player => player.SetLastClaimedReward(lastClaimed)));
        // Read before the claim, because the balance changes with it: reward 0 adds 20 gems,
        // reward 4 adds 100 dust.
        var expected = game.Player.AmountOf(currency) + amount;
        var effects = game.Get<CoinsFxContext>();
        var pulse = currency == CurrencyType.Gems ? effects.GemsAddedAnim : effects.DustAddedAnim;
        var pulses = 0;
        // Counts the changes to true alone, so the return to false does not double the number.
        pulse.Changed += () => pulses += pulse.Value ? 1 : 0;
        game.OpenPlayerWindow();
        game.Wait(0.6f);

        game.Click("ClaimReward");
        // ToList keeps hold of the icons now in flight; a query run later would find them hidden
        // and come back empty.
        var flying = effects.LayerTransform!.Children.Where(icon => icon is Image { IsShown: true, Sprite: not null }).ToList();
        game.Wait(1.5f);

        var counter = game.Engine.Ui.Find(currency.ToString())!;
        // Twenty icons fly and twenty pulses follow for either amount, so 100 dust does not mean
        // 100 icons.
        Assert.Equal((20, 20), (flying.Count, pulses));
        // After landing the icons are hidden but keep their last position, which must be that of
        // the counter.
        Assert.All(flying, icon => Assert.True(!icon.IsShown && Vector2.Distance(icon.CanvasCenter, counter.CanvasCenter) < 1));
        Assert.Equal($"{expected}", counter.SelfAndDescendants().OfType<Label>().Single().Words);
        game.LeavePlayerWindow();
    }

    [Theory]
    [InlineData(1, ItemRarity.Common, "en")]
    [InlineData(7, ItemRarity.Epic, "ru")]
    [InlineData(16, ItemRarity.Legendary, "ru")]
    public void A_claimed_chest_costs_nothing_and_the_next_reward_follows_it(int index, ItemRarity rarity, string language)
    {
        using var game = Playthrough.From(ReadyToClaim(index), new() { Language = language });
        var chests = game.Record<OpenChestSignal>();
        var owned = game.Player.DecorInventoryCount;
        game.OpenPlayerWindow();

        game.Click("ClaimReward");
        game.UnpackChest();
        game.Click(ChestControls.NextItem);
        game.Wait(1);

        Assert.Equal(rarity, Assert.Single(chests).Rarity);
        Assert.True(game.Player.DecorInventoryCount > owned);
        // The same coins and gems as in the save, so the chest was not charged for.
        Assert.Equal((2400, 320), (game.Player.AmountOf(CurrencyType.Coins), game.Player.AmountOf(CurrencyType.Gems)));
        Assert.True(game.CanClick("ClaimReward"));
        game.LeavePlayerWindow();
    }

    [Fact]
    public void The_last_reward_is_a_crown_that_can_be_worn_at_once()
    {
        using var game = Playthrough.From(ReadyToClaim(31));
        game.OpenPlayerWindow();

        game.Click("ClaimReward");
        // The number of items is not fixed here, so the loop clicks on until the window reports
        // itself closed.
        while (game.Get<ReceiveItemsWindowContext>().IsOpened.Value)
            game.Click(ChestControls.NextItem);
        // Clicking the crown is enough to wear it, because the claim has made it the player's own.
        game.Browse("CollectionTab", "Hats", "hat_crown");
        game.LeavePlayerWindow();

        game.Restart();
        Assert.Equal((31, "hat_crown"), (game.Player.LastClaimedReward, game.Hedgehog.hat.ItemId));
    }

    [Theory]
    [InlineData(1, 0, -1, null, 0, 0)]
    [InlineData(1, 40, -1, null, 0, 0.5f)]
    [InlineData(2, 85, 0, null, 1, 2)]
    [InlineData(4, 0, 1, 2, 3, 4)]
    [InlineData(4, 0, 3, null, 4, 4)]
    [InlineData(35, 0, 20, 21, 22, 32)]
    [InlineData(35, 0, 31, null, null, 32)]
    public void The_track_offers_one_reward_at_a_time_and_scrolls_to_it(
        int level, int xp, int lastClaimed, int? claimable, int? nextGoal, float cardsBehindArrow)
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithPlayer(player =>
        {
            player.Stats.SetLevel(level);
            player.Stats.SetXp(xp);
            player.SetLastClaimedReward(lastClaimed);
        }));
        game.OpenPlayerWindow();
        game.Wait(0.6f);

        var track = game.Get<MainPlayerProgressTabContext>();
        var cards = track.ProgressItems;
        // SingleOrDefault gives null when no card matches and throws when several do, so this also
        // checks that one reward at most is on offer.
        Assert.Equal(claimable, cards.SingleOrDefault(card => card.CanBeClaimed.Value)?.Index);
        Assert.Equal(nextGoal, cards.SingleOrDefault(card => card.NextGoal.Value)?.Index);
        // Indexes start at 0, so -1 means no claimed cards and 20 means 21.
        Assert.Equal(lastClaimed + 1, cards.Count(card => card.Claimed.Value));
        Assert.Equal(claimable is not null, game.CanClick("ClaimReward"));
        // Dividing by the card width turns the arrow's position into a number of cards. At level
        // 35 it stops at 32, the number of cards claimed when the last index is 31.
        Assert.Equal(cardsBehindArrow, track.ArrowPosition.Value.X / cards[0].RectTransform!.Size.X, 0.001f);
    }

    /// <summary>
    /// Marks everything before the given index as claimed, which makes that reward the next in
    /// line; index 0 would give -1, nothing claimed.
    /// </summary>
    private static Save ReadyToClaim(int index) => Saves.WellOff.WithPlayer(player =>
    {
        player.Stats.SetLevel(30);
        player.SetLastClaimedReward(index - 1);
    });
}
