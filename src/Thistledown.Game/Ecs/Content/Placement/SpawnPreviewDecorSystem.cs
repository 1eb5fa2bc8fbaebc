using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>Gives a preview request its view. Not in the tree: the player window loads its previews itself.</summary>
public sealed class SpawnPreviewDecorSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SpawnDecorPreview.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasSpawnDecorPreview;

    protected override void Execute(GameEntity entity) => entity.ReplaceResourceView(entity.spawnDecorPreview.ViewPath);
}
