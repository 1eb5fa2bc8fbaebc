using Thistledown.Engine.Assets;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Core;

/// <summary>Whether the game has its process to itself, and so may stop it all for a collection.</summary>
/// <param name="CollectsAfterLoads">
/// False where games run side by side in one process: one game's full collection would stop all the others in the middle of
/// their frames, and a process that outlives its games is left to the runtime to collect.
/// </param>
public sealed record HeapUse(bool CollectsAfterLoads);

/// <summary>Cleans memory after a scene has loaded, while the loading screen still hides the pause.</summary>
public sealed class GcController
{
    private readonly AssetService _assets;
    private readonly HeapUse _heap;

    public GcController(SignalBus signalBus, AssetService assets, HeapUse heap)
    {
        _assets = assets;
        _heap = heap;
        signalBus.Subscribe<SceneLoadedSignal>(OnSceneLoaded);
    }

    private void OnSceneLoaded()
    {
        _assets.UnloadUnused();

        // Building a place leaves large gaps in the heap, which only this kind of collection hands back to the system.
        if (_heap.CollectsAfterLoads)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
