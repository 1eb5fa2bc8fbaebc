namespace Thistledown.Game.Services.Social;

public interface ISocialSdk
{
    bool IsStarted { get; }

    void Start(Action onStarted);
}

/// <summary>A social service with no network behind it: it starts at once and tells nobody anything.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsStarted { get; private set; }

    public void Start(Action onStarted)
    {
        IsStarted = true;
        onStarted();
    }
}
