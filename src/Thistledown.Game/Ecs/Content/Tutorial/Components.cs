using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Tutorial;

/// <summary>An arrow that floats at an offset from its target entity and points to the destination.</summary>
[Game(118)]
public sealed class DirectionArrowComponent : IComponent
{
    public string Id = null!;
    public Vector3 Destination;
    public EntityRef<GameEntity> TargetEntity;
    public Vector3 Offset;
}
