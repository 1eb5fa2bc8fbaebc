/*
 * Plays one order from gathering to payment and then restarts the game to see that nothing was
 * lost. The save is prepared with a single order built from Errands, so what is fetched and what
 * is asked for cannot drift apart. Standing gathers the state to compare, taken once before the
 * restart and once after it. The test runs with automatic pick-up on and off, and both must end
 * the same.
 */
using Thistledown.Game.State.Saving;
using Thistledown.Harness;

namespace Thistledown.Game.Tests;

/// <summary>The game's main road from end to end, by steering and clicks alone.</summary>
public sealed class DailyRoundTests
{
    private const int Slot = 1;
    private const int Coins = 110;

    private static readonly (string Place, string Item, int Count)[] Errands =
        [("Home", "apple", 2), ("Forest", "pine_cone", 1), ("Island", "coconut", 1)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_order_fetched_from_three_places_pays_and_a_restart_finds_all_as_it_was(bool picksUpByItself)
    {
        using var game = Playthrough.From(Saves.AfterTutorial.With(draft =>
        {
            draft.Edit<MutablePlayerSettings>("PlayerSettings", settings => settings.SetAutoPickUpEnabled(picksUpByItself));
            draft.Edit<MutableOrders>("Orders", board => board.Orders[Slot] = OrderForTheErrands());
        }));
        foreach (var (place, item, count) in Errands)
        {
            // The first errand is where the game opens, and later ones need a trip by map.
            if (place != game.SceneName)
                game.TravelByMap(place);
            for (var i = 0; i < count; i++)
                game.Fetch(item);
        }

        game.Click(HudControls.Orders);
        game.Ship(Slot);
        game.Wait(2);
        Assert.True(game.Sees($"{Coins}"));
        // The order gives 170 XP and the counter reads 95, so Xp holds what is left after a
        // level-up and not a running total.
        Assert.Equal((3, 95), (game.Player.Stats.Level, game.Player.Stats.Xp));
        Assert.All(Errands, errand => Assert.Equal(0, game.Inventory(errand.Item)));

        // The game opens at home, so that is where a respawn has to be found again.
        game.Click(InputActionId.CloseOrders);
        game.TravelByMap("Home");
        // Strawberries are not part of the order, so this one stays in the inventory and leaves a
        // respawn timer behind: two more things the restart has to keep.
        game.Fetch("strawberry");
        game.WaitUntil(() => game.PendingRespawns.Exists(timer => timer.ItemId == "strawberry"));
        // Both values are taken before Restart, since game answers for the new run afterwards.
        var (before, pending) = (Standing(game), game.PendingRespawns);

        game.Restart();

        // Tuples compare by value, so a difference in any of the four parts fails here.
        Assert.Equal(before, Standing(game));
        // Due times may shift a little through saving and loading, so a difference below 500
        // passes; item and order of the timers must match exactly.
        Assert.Equal(pending, game.PendingRespawns,
            (was, now) => was.ItemId == now.ItemId && Math.Abs(was.DueTime - now.DueTime) < 500);
    }

    private static (int Coins, int Strawberries, int Lying, string Board) Standing(Playthrough game) => (
        game.Player.AmountOf(CurrencyType.Coins),
        game.Inventory("strawberry"),
        game.Lying().Count,
        SaveJson.Write((MutableOrders)game.Get<OrdersController>().Orders));

    private static MutableOrder OrderForTheErrands()
    {
        var order = new MutableOrder();
        order.SetCoins(Coins);
        order.SetXp(170);
        foreach (var (_, item, count) in Errands)
        {
            var row = new MutableOrderResource();
            row.SetItemId(item);
            row.SetCount(count);
            order.Resources.Add(row);
        }

        return order;
    }
}
