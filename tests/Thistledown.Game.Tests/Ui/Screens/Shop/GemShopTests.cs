/*
 * Buys each gem pack in turn through the purchase dialog, after cancelling once, and compares the
 * purchase signals and the gems kept after a restart with the configured packs.
 */
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Tests.Ui.Screens.PlayerWindow;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.Shop;

public sealed class GemShopTests
{
    [Fact]
    public void A_cancelled_pack_brings_nothing_and_each_bought_one_brings_its_gems_for_good()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithCurrency(CurrencyType.Gems, 0), new() { Language = "ru" });
        var purchases = game.Record<ItemPurchasedSignal>();
        var packs = game.Get<GameData>().ShopSettings.GemPacks;
        game.GoShopping(ShopControls.GemsTab);
        // The price is formatted in the current culture, so the decimal sign matches whichever one
        // the test runs under.
        Assert.True(game.Sees($"USD {0.99m}"));

        game.Click(ShopControls.GemPack(1));
        game.Click("Cancel");
        game.Step();
        // Cancelling is the player's choice, so no error dialog may appear.
        Assert.False(game.Get<ErrorDialogContext>().IsOpened.Value);

        // Pack controls are numbered from 1.
        for (var number = 1; number <= packs.Count; number++)
        {
            game.Click(ShopControls.GemPack(number));
            game.Click("PurchaseBuy");
        }

        game.LeavePlayerWindow();
        Assert.Equal(packs.Select(pack => pack.IapSku), purchases.Select(purchase => purchase.Id));
        Assert.Equal((0.99f, "USD"), (purchases[0].Price, purchases[0].IosCode));
        game.Restart();
        // The balance started at 0, so it must equal the sum of all packs.
        Assert.Equal(packs.Sum(pack => pack.Amount), game.Player.AmountOf(CurrencyType.Gems));
    }
}
