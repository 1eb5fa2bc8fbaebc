/*
 * Runs both kinds of ad in a cycle of load, show, close and load again, with a timed retry after a
 * failed load. The rewarded video is one object for the controller's whole life, while each
 * interstitial request disposes the old object and creates a new one. Handlers reach the fields
 * through the dispatcher, so callers should use the main thread too.
 */
using Thistledown.Engine.Frames;
using Thistledown.Game.Core;

namespace Thistledown.Game.Services.Ads;

/// <summary>Keeps one rewarded video and one interstitial loaded, and brings the network's events to the main thread.</summary>
public sealed class SdkAdsController : IAdsController
{
    private const float RetrySeconds = 5;

    private static readonly ILog Log = LogManager.GetSilencedLogger(nameof(SdkAdsController));

    private readonly IAdsSdk _sdk;
    private readonly string _interstitialId;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly RoutineScheduler _routines;
    private readonly IAd _rewardedVideo;
    private IAd? _interstitial;
    private Action? _onRewardedVideoSuccess;
    private Action? _onRewardedVideoFail;
    private bool _isLastVideoRewarded;

    public SdkAdsController(IAdsSdk sdk, AppSettings settings, MainThreadDispatcher dispatcher, RoutineScheduler routines)
    {
        (_sdk, _interstitialId, _dispatcher, _routines) = (sdk, settings.InterstitialAdUnitId, dispatcher, routines);
        sdk.Initialize(settings.AdAppId);
        _rewardedVideo = sdk.CreateRewardedVideo(settings.RewardedAdUnitId);
        // Attached once and before the first load, so an early failure is heard. Attaching them in
        // RequestRewardedVideo would run each handler once more after every reload.
        _rewardedVideo.FailedToLoad += reason => dispatcher.Dispatch(() => OnVideoFailedToLoad(reason));
        _rewardedVideo.Rewarded += () => dispatcher.Dispatch(OnVideoRewarded);
        _rewardedVideo.Closed += () => dispatcher.Dispatch(OnVideoClosed);
        RequestRewardedVideo();
        RequestInterstitial();
    }

    public bool InterstitialAvailable => _interstitial is { IsLoaded: true };

    public bool RewardedVideoAvailable => _rewardedVideo.IsLoaded;

    public void ShowInterstitial() => _interstitial?.Show();

    /// <summary>
    /// The callbacks are stored before the video is shown, so they are in place when its events
    /// come. Check RewardedVideoAvailable first, as the load state is not tested here.
    /// </summary>
    public void ShowRewardedVideo(Action onOk, Action onFailed)
    {
        (_onRewardedVideoSuccess, _onRewardedVideoFail) = (onOk, onFailed);
        _rewardedVideo.Show();
    }

    private void RequestRewardedVideo()
    {
        // Cleared for each load, or an earlier reward would keep the failure callback from running
        // for the next video.
        _isLastVideoRewarded = false;
        _rewardedVideo.Load();
    }

    private void OnVideoFailedToLoad(string reason)
    {
        Log.Err("Rewarded video failed to load: " + reason);
        _routines.After(RetrySeconds, RequestRewardedVideo);
    }

    private void OnVideoRewarded()
    {
        _isLastVideoRewarded = true;
        _onRewardedVideoSuccess?.Invoke();
    }

    private void OnVideoClosed()
    {
        // A reward followed by closing runs only the success callback, and closing alone runs only
        // the failure one. The next video is requested either way.
        if (!_isLastVideoRewarded) _onRewardedVideoFail?.Invoke();
        RequestRewardedVideo();
    }

    private void RequestInterstitial()
    {
        // The first request has nothing to dispose. A new object has no handlers, so they are
        // attached each time, before loading starts.
        _interstitial?.Dispose();
        _interstitial = _sdk.CreateInterstitial(_interstitialId);
        _interstitial.Loaded += () => _dispatcher.Dispatch(() => Log.Info("Interstitial ad loaded"));
        _interstitial.FailedToLoad += _ => _dispatcher.Dispatch(OnInterstitialFailedToLoad);
        _interstitial.Closed += () => _dispatcher.Dispatch(RequestInterstitial);
        _interstitial.Load();
    }

    private void OnInterstitialFailedToLoad()
    {
        Log.Info("Interstitial ad failed to load");
        // Waiting keeps a lasting failure, such as no connection, from turning into a tight loop
        // of requests.
        _routines.After(RetrySeconds, RequestInterstitial);
    }
}
