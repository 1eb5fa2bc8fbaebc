/*
 * Shoots the shop's tabs and what follows from them: chests, gifts, the safe, an ad, a purchase
 * and a failed one. InShop opens the wanted tab from a well-off save and then runs the shot's own
 * steps. TakeGift is shared by the free-tab shots that need a gift in hand.
 */
using Thistledown.Game.Services.Purchases;
using Thistledown.Game.State.Gifts;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.OpenChest;
using static Thistledown.Game.Ui.Screens.Shop.ShopControls;

namespace Thistledown.Tour.Shots;

internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InShop("shop-free", FreeTab, game =>
        {
            TakeGift(game);
            // With the gift closed, the picture shows the tab as it looks after the gift is taken.
            game.Click(GiftControls.Close);
        }),
        InShop("shop-chests", ChestsTab, _ => { }),
        InShop("shop-gems", GemsTab, _ => { }),
        InShop("chest-info", ChestsTab, game => game.Click(ChestInfo)),
        InShop("chest-opening", ChestsTab, game =>
        {
            game.Click(Legendary);
            // Waits on the chest's own state instead of a fixed time, so the picture catches it
            // opened.
            game.WaitUntil(() => game.Get<OpenChestContext>().OpenedChestEnabled.Value);
        }),
        InShop("received-item", ChestsTab, game =>
        {
            game.Click(Epic);
            // The button for the next item can be clicked only once an item is on show.
            game.WaitUntil(() => game.CanClick(ChestControls.NextItem));
        }),
        InShop("received-summary", ChestsTab, game =>
        {
            game.Click(CommonForCoins);
            game.UnpackChest();
            game.Wait(0.5f);
        }),
        InShop("gift", FreeTab, TakeGift),
        new("safe", Saves.WellOff, game =>
        {
            // The safe is filled before the shop opens, which is why this shot does not use
            // InShop.
            game.FillSafe();
            game.GoShopping(FreeTab);
            game.Click(Safe);
        }),
        InShop("ad", FreeTab, WatchVideo),
        InShop("purchase", GemsTab, game => game.Click(GemPack(4))),
        // A cancel says nothing, so the store itself has to fail.
        InShop("error", GemsTab, game => game.Get<IapManager>().OnPurchaseFailed("gems_pinch", PurchaseFailure.Unknown)),
    ];

    private static Shot InShop(string name, string tab, Action<Playthrough> play) => new(name, Saves.WellOff, game =>
    {
        game.GoShopping(tab);
        play(game);
    });

    // The tutorial took the first gift; the next comes half an hour later.
    private static void TakeGift(Playthrough game)
    {
        // Moves the game's clock on by exactly the time left, so the gift is ready without a real
        // wait.
        game.Time.Advance(game.Get<GiftsController>().TimeLeft);
        game.Click(Gift);
        game.WaitUntil(() => game.CanClick(GiftControls.Close));
    }

    private static void WatchVideo(Playthrough game)
    {
        TakeGift(game);
        // TakeGift returns with the gift window open, where the offer to double it stands.
        game.Click(GiftControls.Double);
        game.Wait(1.5f);
    }
}
