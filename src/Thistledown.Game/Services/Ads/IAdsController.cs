namespace Thistledown.Game.Services.Ads;

public interface IAdsController
{
    bool InterstitialAvailable { get; }

    void ShowInterstitial();

    bool RewardedVideoAvailable { get; }

    /// <summary>Shows the loaded video. Exactly one of the callbacks runs, on the main thread.</summary>
    void ShowRewardedVideo(Action onOk, Action onFailed);
}
