using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Simulation.Animals;

[Game(1)]
public sealed class AnimalSettingsComponent : IComponent
{
    public AnimalSettings Data = null!;
}

/// <summary>An animal that chases a player who comes within the radius.</summary>
[Game(0)]
public sealed class AggressiveComponent : IComponent
{
    public float Radius;
}

/// <summary>An animal that runs from a player who comes within the radius.</summary>
[Game(21)]
public sealed class ChickenComponent : IComponent
{
    public float Radius;
}

[Game(31), Events(Added = 177)]
public sealed class WanderStateComponent : IComponent;

/// <summary>The wandering animal is on its way somewhere, not idling.</summary>
[Game(112), Events(Added = 176)]
public sealed class WalkToPointSubstateComponent : IComponent;

/// <summary>The animation trigger an idling animal plays, and for how many seconds.</summary>
[Game(51), Events(Added = 135)]
public sealed class IdleActionComponent : IComponent
{
    public string Action = null!;
    public float Duration;
}

[Game(52)]
public sealed class IdleActionTimerComponent : IComponent
{
    public float TimeLeft;
}

[Game(29), Events(Added = 20)]
public sealed class ChaseStateComponent : IComponent;

[Game(42)]
public sealed class ChaseTargetComponent : IComponent
{
    public EntityRef<GameEntity> Entity;
}

[Game(28), Events(Added = 13)]
public sealed class AttackStateComponent : IComponent;

[Game(30), Events(Added = 115)]
public sealed class FleeStateComponent : IComponent;

[Game(32)]
public sealed class FleeStateDangerPositionComponent : IComponent
{
    public Vector3 Value;
}
