/*
 * Checks how ads and the shop behave when their services fail, recover or refuse. Two tests put a
 * real controller on top of a fake service, PatchyNetwork or PatchyStore, but borrow the running
 * game's scheduler, so that game.Wait drives the retries. Setting IsUp has no effect until the
 * next attempt, and that delay is what the waits measure. The other two tests use the game's own
 * ads controller and IapManager.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Services.Ads;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Features.HouseAd;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Services;

public sealed class AdsAndStoreTests
{
    [Fact]
    public void Ads_that_fail_to_load_are_asked_for_every_five_seconds_until_they_come()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var network = new PatchyNetwork();
        var ads = new SdkAdsController(network, new(), game.Get<MainThreadDispatcher>(), game.Get<RoutineScheduler>());

        // Attempts fall at about 0, 5 and 10 seconds. The network comes up at 6, so at 9 there is
        // still no ad, and by 21 the third attempt has long succeeded.
        game.Wait(6);
        network.IsUp = true;
        game.Wait(3);
        Assert.False(ads.RewardedVideoAvailable || ads.InterstitialAvailable);

        game.Wait(12);
        Assert.True(ads.RewardedVideoAvailable && ads.InterstitialAvailable);
        // Two ads with three attempts each; a further request would mean that loading goes on
        // after success.
        Assert.Equal(2 * 3, network.Requests);
    }

    [Fact]
    public void An_interstitial_goes_away_by_itself_and_the_next_is_loaded()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var ads = game.Get<IAdsController>();

        ads.ShowInterstitial();
        game.Wait(1);
        Assert.False(ads.InterstitialAvailable || game.CanClick(HudControls.PlayerWindow));

        // The ad closes when its time is up, without a click, which frees the controls behind it.
        game.Wait(HouseAdContext.Seconds);
        Assert.True(ads.InterstitialAvailable && game.CanClick(HudControls.PlayerWindow));
    }

    [Fact]
    public void A_store_that_is_down_sells_nothing_and_is_tried_every_five_seconds()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        // Recording starts before the manager is built, so that the answer to its first attempt is
        // caught too.
        var (answers, errors) = (game.Record<IapInitedSignal>(), game.Record<OpenErrorDialogSignal>());
        var store = new PatchyStore();
        var iap = new IapManager(game.Get<SignalBus>(), game.Get<IapCatalogDto>(), store, game.Get<RoutineScheduler>());

        iap.PurchaseOrExplain("safe");
        game.Wait(6);
        Assert.Equal("ShopInitedError", Assert.Single(errors).ErrorKey);
        Assert.Null(iap.GetProductWithId("safe"));

        store.IsUp = true;
        game.Wait(15);
        // The store is asked at about 0 and 5 seconds while down and at 10 while up. No fourth
        // answer follows, though the wait runs to 21.
        Assert.Equal([false, false, true], answers.Select(answer => answer.State));
        Assert.NotNull(iap.GetProductWithId("safe"));
        Assert.Null(iap.GetProductWithId("withdrawn"));
        // The purchase refused at the start is not kept and carried out once the store is up.
        Assert.Empty(store.Purchases);
    }

    [Theory]
    [InlineData(PurchaseFailure.UserCancelled, new string[0])]
    [InlineData(PurchaseFailure.ProductUnavailable, new[] { "PurchaseFailed" })]
    [InlineData(PurchaseFailure.Unknown, new[] { "PurchaseFailed" })]
    public void A_purchase_that_fails_is_explained_but_one_the_player_cancelled_is_not(PurchaseFailure reason, string[] said)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var errors = game.Record<OpenErrorDialogSignal>();

        game.Get<IapManager>().OnPurchaseFailed("safe", reason);

        Assert.Equal(said, errors.Select(error => error.ErrorKey));
    }

    private sealed class PatchyStore : IStore, IStoreController
    {
        public bool IsUp { get; set; }

        public List<string> Purchases { get; } = [];

        public void Initialize(IReadOnlyList<ProductDefinition> consumables, IStoreListener listener)
        {
            if (IsUp) listener.OnInitialized(this);
            else listener.OnInitializeFailed("offline");
        }

        /// <summary>
        /// Any id is found, but "withdrawn" comes back as not for sale, which the manager must
        /// treat as no product.
        /// </summary>
        public Product FindProduct(string id) => new(id, 1, "EUR", AvailableToPurchase: id != "withdrawn");

        public void InitiatePurchase(string productId) => Purchases.Add(productId);
    }

    private sealed class PatchyNetwork : IAdsSdk
    {
        public bool IsUp { get; set; }

        public int Requests { get; private set; }

        public void Initialize(string appId) { }

        public IAd CreateRewardedVideo(string adUnitId) => new Ad(this);

        public IAd CreateInterstitial(string adUnitId) => new Ad(this);

        /// <summary>
        /// Answers within Load itself, with no delay. Both ads add to the one Requests count of
        /// their network.
        /// </summary>
        private sealed class Ad(PatchyNetwork network) : IAd
        {
            public event Action? Loaded;

            public event Action<string>? FailedToLoad;

            public event Action? Rewarded { add { } remove { } }

            public event Action? Closed { add { } remove { } }

            public bool IsLoaded { get; private set; }

            public void Load()
            {
                network.Requests++;
                // Set before the events are raised, so that a handler that looks at IsLoaded sees
                // the new state.
                IsLoaded = network.IsUp;
                if (IsLoaded) Loaded?.Invoke();
                else FailedToLoad?.Invoke("offline");
            }

            public void Show() { }

            public void Dispose() { }
        }
    }
}
