using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

[Game(103)]
public sealed class SpawnerComponent : IComponent
{
    [PrimaryKey] public string Id = null!;
    public ISpawner Spawner = null!;
}

/// <summary>On an item: the spawner that places it.</summary>
[Game(104)]
public sealed class SpawnerIdComponent : IComponent
{
    public string Id = null!;
}

/// <summary>On an item: which of its spawner's points it takes up.</summary>
[Game(98)]
public sealed class SpawnerPointIndexComponent : IComponent
{
    public int Value;
}

[Game(97)]
public sealed class ItemIdComponent : IComponent
{
    public string Id = null!;
}

/// <summary>Asks for one item of this entity's item id.</summary>
[Game(99)]
public sealed class SpawnItemRequestComponent : IComponent;
