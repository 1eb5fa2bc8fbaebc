namespace Thistledown.Game.Services.Ads;

/// <summary>An advertising network.</summary>
public interface IAdsSdk
{
    void Initialize(string appId);

    IAd CreateRewardedVideo(string adUnitId);

    IAd CreateInterstitial(string adUnitId);
}

/// <summary>A place for an ad, which must be loaded anew for each showing. Its events may come on any thread.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the network's reason.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>A video was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
