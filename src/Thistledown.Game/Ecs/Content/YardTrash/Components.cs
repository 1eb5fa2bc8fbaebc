using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.YardTrash;

[Game(126)]
public sealed class YardTrashComponent : IComponent;

/// <summary>The piece of trash the player stands at.</summary>
[Game(128), Unique(Label = "Gameplay.Ecs.YardTrash.Components.YardTrashTarget")]
public sealed class YardTrashTarget : IComponent
{
    public EntityRef<GameEntity> Entity;
}

/// <summary>Move this piece to another spot.</summary>
[Game(127)]
public sealed class YardTrashReplaceRequestComponent : IComponent;

/// <summary>The player came close to a piece, or walked away from it.</summary>
[Game(125)]
public sealed class YardTrashCloseCommandComponent : IComponent
{
    public bool Enabled;
}

/// <summary>The player has begun to clear this piece.</summary>
[Game(124), Events(Added = 175)]
public sealed class TrashCollectedComponent : IComponent;
