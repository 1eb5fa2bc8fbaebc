using Thistledown.Engine.Signals;

namespace Thistledown.Game.Services.Ads;

/// <summary>Starts the ads with the game, and counts the natural breaks in play. It interrupts none of them.</summary>
public sealed class AdsEventController
{
    public AdsEventController(SignalBus bus, IAdsController ads)
    {
        Ads = ads;
        bus.Subscribe<OpenPlayerWindowAction>(OnOpenPlayerWindow);
        bus.Subscribe<ContinueToGameAction>(OnSceneLoaded);
    }

    public IAdsController Ads { get; }

    public int OpenPlayerWindowCounter { get; private set; }

    public int SceneLoadCounter { get; private set; }

    private void OnOpenPlayerWindow() => OpenPlayerWindowCounter++;

    private void OnSceneLoaded() => SceneLoadCounter++;
}
