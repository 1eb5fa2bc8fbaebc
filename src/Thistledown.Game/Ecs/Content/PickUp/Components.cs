using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.PickUp;

/// <summary>On a carrier: the item it would pick up now.</summary>
[Game(159), Events(Added = 160, Removed = 161)]
public sealed class PickUpTargetComponent : IComponent
{
    public EntityRef<GameEntity> TargetEntity;
}

[Game(158)]
public sealed class PickUpItemCommandComponent : IComponent;

/// <summary>On a carrier: the item it holds.</summary>
[Game(153), Events(Added = 154, Removed = 155)]
public sealed class PickedUpItemComponent : IComponent
{
    public EntityRef<GameEntity> PickedUpEntity;
}

[Game(166)]
public sealed class PutDownItemCommandComponent : IComponent;

/// <summary>On an item: someone holds it.</summary>
[Game(152), Events(Added = 156, Removed = 157)]
public sealed class PickedUpComponent : IComponent;

/// <summary>Keeps an item that was just put down from being picked straight up again.</summary>
[Game(85)]
public sealed class ItemWasPutDownComponent : IComponent;

/// <summary>Where a carrier holds things.</summary>
[Game(130)]
public sealed class GrabPointTransformComponent : IComponent
{
    public Transform Value = null!;
}

/// <summary>Where an item is held.</summary>
[Game(129)]
public sealed class GrabAnchorTransformComponent : IComponent
{
    public Transform Value = null!;
}
