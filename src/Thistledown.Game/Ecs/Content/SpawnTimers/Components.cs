using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.SpawnTimers;

/// <summary>The wait until an item of this entity's item id grows back.</summary>
[Game(100)]
public sealed class SpawnTimerComponent : IComponent
{
    public long TimeLeftMillis;
}

/// <summary>The timer is saved with its location. An item passes this on to the timer that replaces it.</summary>
[Game(101)]
public sealed class SerializableTimerComponent : IComponent;

[Game(102)]
public sealed class SerializeTimersCommandComponent : IComponent;
