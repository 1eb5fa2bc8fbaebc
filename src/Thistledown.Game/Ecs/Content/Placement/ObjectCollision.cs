using Thistledown.Engine.Entities;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>
/// Counts what overlaps a decoration while it is selected. It asks rather than tallies, because overlaps also begin and end
/// between two selections, and one that ends with a thing being put away is never reported.
/// </summary>
public sealed class ObjectCollision(Collider trigger) : Script, IViewComponent
{
    private EntityRef<GameEntity> _entity;

    public void Initialize(Contexts contexts, GameEntity entity) => _entity = entity;

    protected override void OnUpdate()
    {
        if (_entity.Value is not { isSelected: true } entity)
            return;

        var count = Host.Physics.ContactCount(trigger);
        if (count == (entity.hasIntersected ? entity.intersected.Count : 0))
            return;

        if (count > 0)
            entity.ReplaceIntersected(count);
        else
            entity.RemoveIntersected();
    }
}
