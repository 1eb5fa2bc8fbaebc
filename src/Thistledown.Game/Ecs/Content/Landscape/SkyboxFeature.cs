/*
 * Swaps the sky on request and releases its material when the location is left. The change system
 * loads through a slot that it shares with the cleanup system, and the material reaches the
 * atmosphere only when the load completes. Requests live in the meta context, while the leaving is
 * announced in the game context.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ecs.Content.Landscape;

public sealed class SkyboxFeature : Feature
{
    public SkyboxFeature(Contexts contexts, IRuntimeMaterialLoader loader, GraphicsWorld graphics)
    {
        var sky = new MaterialSlot(loader);
        Add(new ChangeSkyboxSystem(contexts, sky, graphics));
        Add(new SkyboxClearupSystem(contexts, sky));
    }
}

public sealed class ChangeSkyboxSystem(Contexts contexts, MaterialSlot sky, GraphicsWorld graphics)
    : BatchReactiveSystem<MetaEntity>(contexts.meta, MetaMatcher.ChangeSkyboxRequest.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ChangeSkyboxSystem));

    protected override bool Filter(MetaEntity request) => request.hasChangeSkyboxRequest;

    protected override void Execute(ReadOnlySpan<MetaEntity> requests)
    {
        // Extra requests are only reported: the first is still carried out and the rest are
        // destroyed with it.
        if (requests.Length > 1)
            Log.Err("There must be max 1 request to change skybox at a time");

        // Without an atmosphere at arrival nothing is assigned, yet the slot holds the material
        // until it is released.
        sky.Load(LandscapeAddresses.Sky(requests[0].changeSkyboxRequest.Id),
            material => graphics.Atmosphere?.Sky = (SkyMaterial)material);
        foreach (var request in requests)
            request.Destroy();
    }
}

public sealed class SkyboxClearupSystem(Contexts contexts, MaterialSlot sky)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ClearLocation.Added())
{
    protected override void Execute(GameEntity announcement) => sky.Release();
}
