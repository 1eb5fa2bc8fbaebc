using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Locations;

/// <summary>Announces for one frame that a location has loaded.</summary>
[Game(91)]
public sealed class InitLocationComponent : IComponent;

/// <summary>Announces for one frame that the location is being left.</summary>
[Game(90)]
public sealed class ClearLocationComponent : IComponent;

/// <summary>What grows in the current location; null where nothing does.</summary>
[Meta(2), Unique(Label = "ECS.Services.Meta.GameState.LocationData.Components.LocationItemDataComponent")]
public sealed class LocationItemDataComponent : IComponent
{
    public LocationItems? LocationData;
}

[Game(54)]
public sealed class FoodComponent : IComponent
{
    public int RestoreHp;
}

[Game(55)]
public sealed class ResourceComponent : IComponent;
