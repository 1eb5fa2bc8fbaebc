/*
 * Builds a game entity for a model that already stands in the scene, instead of having a view made
 * for it. OnStart fills the entity and links it to the object; OnDestroy follows that link to mark
 * it destroyed.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Content.WornDecor;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>The hedgehog on the wardrobe's stage. The interface waits while it changes.</summary>
public sealed class PreviewPlayerView(MeshRenderer renderer) : Script
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    protected override void OnStart()
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddRenderer(renderer);
        entity.isPlayerPreview = true;
        // The anchors are optional: a model without one simply skips it.
        Owner.Get<HatAnchorViewComponent>()?.Initialize(_contexts, entity);
        Owner.Get<NoseAnchorViewComponent>()?.Initialize(_contexts, entity);
        entity.AddUniformScale(Transform.LocalScale.X);
        new ResourceLoadingProxy(_signalBus).ListenTo(entity);
        Owner.Link(entity);
    }

    /// <summary>
    /// If the object goes before OnStart has linked it, there is no entity to mark.
    /// </summary>
    protected override void OnDestroy() => Owner.GetLinkedEntity<GameEntity>()?.isDestroyed = true;
}
