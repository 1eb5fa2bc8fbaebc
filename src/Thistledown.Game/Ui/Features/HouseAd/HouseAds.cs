/*
 * Serves the ad interface with one card shared by all ads. Loading succeeds at once, and each
 * showing uses the load up, so Load has to come before every Show.
 */
using Thistledown.Game.Services.Ads;

namespace Thistledown.Game.Ui.Features.HouseAd;

/// <summary>Stands in for an advertising network: whatever the ids, every ad is the game's own card.</summary>
public sealed class HouseAds(HouseAdContext card) : IAdsSdk
{
    public void Initialize(string appId) { }

    public IAd CreateRewardedVideo(string adUnitId) => new Ad(card, rewards: true);

    public IAd CreateInterstitial(string adUnitId) => new Ad(card, rewards: false);

    private sealed class Ad(HouseAdContext card, bool rewards) : IAd
    {
        public event Action? Loaded;

        /// <summary>
        /// Loading cannot fail here, so handlers are accepted and not kept.
        /// </summary>
        public event Action<string>? FailedToLoad { add { } remove { } }

        public event Action? Rewarded;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Show()
        {
            if (!IsLoaded) return;

            // Cleared before the card opens, so that a Load made by a Closed handler stays in
            // force.
            IsLoaded = false;
            // If the card is already open, it first closes and reports to its earlier ad. Rewarded
            // comes before Closed, and only for a rewarded ad watched to its end.
            card.Show(rewards, watched =>
            {
                if (watched && rewards) Rewarded?.Invoke();
                Closed?.Invoke();
            });
        }

        public void Dispose() => IsLoaded = false;
    }
}
