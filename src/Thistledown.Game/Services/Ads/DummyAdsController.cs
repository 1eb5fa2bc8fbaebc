using Thistledown.Engine.Frames;

namespace Thistledown.Game.Services.Ads;

/// <summary>Ads for a build without any: no video is offered, and one shown regardless pays after a pause.</summary>
public sealed class DummyAdsController(RoutineScheduler routines) : IAdsController
{
    private const float VideoSeconds = 3;

    public bool InterstitialAvailable => true;

    public bool RewardedVideoAvailable => false;

    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo(Action onOk, Action onFailed) => routines.After(VideoSeconds, onOk);
}
