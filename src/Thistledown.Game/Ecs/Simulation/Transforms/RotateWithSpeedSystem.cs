using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Transforms;

/// <summary>Spins entities steadily. Nothing in the game needs it, so it is not in the tree.</summary>
public sealed class RotateWithSpeedSystem(Contexts contexts, ITimeService time)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.RotateWithSpeed, GameMatcher.Rotation))
{
    protected override void Execute(GameEntity entity) =>
        entity.rotation.Value *= Quaternion.Euler(entity.rotateWithSpeed.Speed * time.DeltaTime);
}

/// <summary>Gives its object an entity for <see cref="RotateWithSpeedSystem"/>.</summary>
public sealed class RotateWithSpeedView(Vector3 rotateSpeed) : Script
{
    [Inject] private readonly Contexts _contexts = null!;

    protected override void OnStart()
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddTransform(Transform);
        entity.AddRotation(Transform.Rotation);
        entity.AddRotateWithSpeed(rotateSpeed);
        Owner.Link(entity);
    }

    protected override void OnDestroy() => Owner.Unlink();
}
