/*
 * Changes the grass when a request arrives and lets its material go when the location is left. The
 * change system starts a load through a material slot, and once the material is there, every lawn
 * with a view gets it along with the id. Both systems must share that slot, or the cleanup would
 * release nothing.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ecs.Content.Landscape;

public sealed class GrassFeature : Feature
{
    public GrassFeature(Contexts contexts, IRuntimeMaterialLoader loader)
    {
        var grass = new MaterialSlot(loader);
        Add(new ChangeGrassSystem(contexts, grass));
        Add(new GrassCleanupSystem(contexts, grass));
    }
}

/// <summary>Puts the chosen material in the first slot of everything under a lawn's object.</summary>
public sealed class ChangeGrassSystem(Contexts contexts, MaterialSlot grass)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ChangeGrassRequest.Added())
{
    private readonly Group<GameEntity> _lawns = contexts.game.GetGroup(GameMatcher.Grass, GameMatcher.View);

    protected override bool Filter(GameEntity request) => request.hasChangeGrassRequest;

    protected override void Execute(GameEntity request)
    {
        // Copied out first, because the material may arrive after the request is destroyed.
        var id = request.changeGrassRequest.Id;
        grass.Load(LandscapeAddresses.Grass(id), material => Sow(id, material));
        request.Destroy();
    }

    private void Sow(string id, Material material)
    {
        foreach (var lawn in _lawns)
        {
            lawn.ReplaceGrassId(id);
            foreach (var renderer in lawn.view.Value.GetInChildren<MeshRenderer>())
                renderer.Materials[0] = material;
        }
    }
}

public sealed class GrassCleanupSystem(Contexts contexts, MaterialSlot grass)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ClearLocation.Added())
{
    /// <summary>
    /// Also forgets the wanted address, so a load still under way is released on arrival and not
    /// applied.
    /// </summary>
    protected override void Execute(GameEntity announcement) => grass.Release();
}
