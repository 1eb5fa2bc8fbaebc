using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>Where a decoration stands on its preview stage. The interface waits while its entity is loading one.</summary>
public sealed class DecorPreviewSpawnPointViewComponent : Component, IViewComponent
{
    public const string EntityId = "DecorElemPreviewPos";

    [Inject] private readonly SignalBus _signalBus = null!;

    public void Initialize(Contexts contexts, GameEntity entity) => new ResourceLoadingProxy(_signalBus).ListenTo(entity);
}
