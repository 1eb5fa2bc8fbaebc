/*
 * Writes an entity's uniform scale to all three axes of its transform, whichever of the two
 * arrives first, and lets a view supply the scale.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Transforms;

public sealed class UniformScaleSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.UniformScale.Added(), GameMatcher.Transform.Added())
{
    /// <summary>
    /// Either trigger can fire while the other part is missing; adding that part triggers the
    /// system again.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasUniformScale && entity.hasTransform;

    protected override void Execute(GameEntity entity) =>
        entity.transform.Value.LocalScale = new Vector3(entity.uniformScale.Value);
}

/// <summary>Gives an entity that has no scale yet the one named here, or else that of a transform.</summary>
public sealed class UniformScaleViewComponent(float scale = 0f, Transform? transform = null) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        // Zero stands for no scale given. Only X is then read from the transform, so (2, 2, 2)
        // gives 2.
        if (!entity.hasUniformScale)
            entity.AddUniformScale(scale != 0f ? scale : (transform ?? Transform).LocalScale.X);
    }
}
