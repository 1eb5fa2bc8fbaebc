/*
 * Turns the start and end of an entity's loading into a pair of signals with the same state, for
 * any entity passed to ListenTo.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Pools;

/// <summary>Blocks input and the interface while an asset for its entity is loading.</summary>
public sealed class ResourceLoadingProxy(SignalBus signalBus) : IResourceLoadingListener, IResourceLoadingRemovedListener
{
    /// <summary>
    /// Both signal objects are reused for every announcement, so a receiver that keeps one will see
    /// its State change later.
    /// </summary>
    private readonly ResourceLoadingSignal _loading = new();
    private readonly BlockUiSignal _block = new();

    public void ListenTo(GameEntity entity)
    {
        entity.AddResourceLoadingListener(this);
        entity.AddResourceLoadingRemovedListener(this);
    }

    public void OnResourceLoading(GameEntity entity) => Announce(true);

    public void OnResourceLoadingRemoved(GameEntity entity) => Announce(false);

    private void Announce(bool isLoading)
    {
        _loading.State = _block.State = isLoading;
        signalBus.Fire(_loading);
        signalBus.Fire(_block);
    }
}
