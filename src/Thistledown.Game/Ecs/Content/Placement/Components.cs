using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>A decoration that can be placed, indoors as well as in the yard.</summary>
[Game(150)]
public sealed class OutsideObjectComponent : IComponent;

/// <summary>The part of the home the player is in.</summary>
[Game(151), Unique]
public sealed class OutsideRegionComponent : IComponent
{
    public HomeRegionType Region;
}

[Game(173)]
public sealed class SelectObjectRequestComponent : IComponent
{
    public string ItemId = null!;
}

/// <summary>A decoration made just now at its region's spawn point, which may already be taken.</summary>
[Game(181)]
public sealed class NewDecorationComponent : IComponent;

/// <summary>The decoration that is being moved.</summary>
[Game(170), Events(Added = 171, Removed = 172)]
public sealed class SelectedComponent : IComponent;

/// <summary>How many colliders overlap the selected decoration; absent when none does.</summary>
[Game(136)]
public sealed class IntersectedComponent : IComponent
{
    public int Count;
}

/// <summary>A corner of the selected decoration sticks out of its region.</summary>
[Game(147)]
public sealed class ObjectIsOutsideComponent : IComponent;

[Game(144), Events(Added = 145, Removed = 146)]
public sealed class ObjectCannotBePlacedComponent : IComponent;

[Game(143)]
public sealed class NotPositionableComponent : IComponent;

[Game(174)]
public sealed class SpawnDecorPreviewComponent : IComponent
{
    public string ViewPath = null!;
}
