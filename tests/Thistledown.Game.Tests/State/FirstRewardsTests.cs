/*
 * Plays the opening of the game through the real signal bus: a mushroom completes the order in
 * slot 1, shipping it raises the level, and a common chest is bought and opened. The restart comes
 * before the checks, so they see only what was saved.
 */
using Thistledown.Engine.Signals;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

public sealed class FirstRewardsTests
{
    [Fact]
    public void The_first_order_pays_for_a_level_and_a_chest_and_a_restart_keeps_it_all()
    {
        using var game = Playthrough.From(Saves.BeforeTutorial);
        var bus = game.Get<SignalBus>();
        var shown = game.Record<ShowItemSignal>();

        bus.Fire(new ItemReceivedSignal { ItemId = "mushroom", ItemCount = 1 });
        game.WaitUntil(() => game.Get<OrdersController>().IsOrderReady(1));
        bus.Fire(new ShipOrderSignal { Index = 1 });
        Assert.True(game.Get<PlayerStateController>().BuyCommonChestWithCoins());
        bus.Fire(new OpenChestSignal { Rarity = ItemRarity.Common });
        game.WaitUntil(() => shown.Count == 1);
        // Taken before the restart to compare with the reloaded player: three decorations, then a
        // resource with its count.
        var items = shown[0].Items;
        game.Restart();

        Assert.Equal((2, 0), (game.Player.Stats.Level, game.Inventory("mushroom")));
        Assert.Null(game.Get<OrdersController>().Orders.GetOrders(1));
        Assert.All(items[..3], item => Assert.True(game.Player.Owns(item.ItemId)));
        Assert.Equal(items[3].Count, game.Inventory(items[3].ItemId));
    }
}
