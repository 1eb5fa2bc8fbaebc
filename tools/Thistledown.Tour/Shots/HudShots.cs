/*
 * Shoots the heads-up display, the orders board, the map and the player window. The saves do most
 * of the work: ordinary stocks for everyday pictures, and extreme amounts to show how long numbers
 * fit.
 */
using Thistledown.Game.State;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Tour.Shots;

/// <summary>The heads-up display and the windows of the daily round.</summary>
internal sealed class HudShots : IShotList
{
    /// <summary>
    /// Modest, uneven stocks, down to a single shell.
    /// </summary>
    private static readonly Save HalfStocked =
        Saves.WellOff.WithPlayer(player => player.Stats.SetXp(240))
            .WithItems(("apple", 12), ("strawberry", 6), ("mushroom", 5), ("acorn", 7), ("pine_cone", 5), ("shell", 1));

    private static readonly Save FullyStocked = Saves.WellOff.WithPlentyOfEverything();

    /// <summary>
    /// Counts from two digits up to int.MaxValue, 2,147,483,647, put short and very long numbers
    /// side by side.
    /// </summary>
    private static readonly Save Hoard =
        Saves.WellOff.WithItems(("apple", 99), ("strawberry", 123), ("pine_cone", 999), ("acorn", 1000), ("coconut", int.MaxValue));

    /// <summary>
    /// Does for the currencies what Hoard does for goods, with five to ten digits.
    /// </summary>
    private static readonly Save Rich = Saves.WellOff
        .WithCurrency(CurrencyType.Coins, int.MaxValue)
        .WithCurrency(CurrencyType.Dust, 1_234_567_890)
        .WithCurrency(CurrencyType.Gems, 98_765);

    public IEnumerable<Shot> Shots =>
    [
        new("hud", HalfStocked.Decorated().Wearing("Hat1"), game => game.Wait(2)),
        new("orders", HalfStocked, game => game.ClickThrough(HudControls.Orders, OrdersControls.Note(2))),
        new("orders-waiting", FullyStocked, EmptyTheBoard),
        new("no-funds", FullyStocked.WithCurrency(CurrencyType.Gems, 4), game =>
        {
            EmptyTheBoard(game);
            // Four gems do not cover the skip, which brings up the no-funds picture.
            game.ClickThrough(OrdersControls.SkipWithGems);
        }),
        new("hud-rich", Rich, game => game.Wait(2)),
        new("player-window-rich", Rich, game =>
        {
            game.OpenPlayerWindow();
            game.Wait(2);
        }),
        new("orders-hoard", Hoard, game => game.ClickThrough(HudControls.Orders, OrdersControls.Note(2))),
        new("map", Saves.WellOff, game => game.ClickThrough(HudControls.Map)),
        new("location-dialog", Saves.WellOff, game => game.ClickThrough(HudControls.Map, "Forest")),
    ];

    /// <summary>
    /// Needs a save with the goods for orders 2 to 5, so both callers start from FullyStocked. The
    /// board stays open afterwards, and no-funds goes on clicking there.
    /// </summary>
    private static void EmptyTheBoard(Playthrough game)
    {
        game.Click(HudControls.Orders);
        game.Ship(2, 3, 4, 5);
        game.Wait(2);
    }
}
