using Thistledown.Engine.Assets;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Core;

/// <summary>Cleans memory after a scene has loaded, while the loading screen still hides the pause.</summary>
public sealed class GcController
{
    private readonly AssetService _assets;

    public GcController(SignalBus signalBus, AssetService assets)
    {
        _assets = assets;
        signalBus.Subscribe<SceneLoadedSignal>(OnSceneLoaded);
    }

    private void OnSceneLoaded()
    {
        _assets.UnloadUnused();

        // Building a place leaves large gaps in the heap, which only this kind of collection hands back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
