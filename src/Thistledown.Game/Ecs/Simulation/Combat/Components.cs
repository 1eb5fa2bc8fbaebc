using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Combat;

[Game(50), Events(Added = 133)]
public sealed class HealthComponent : IComponent
{
    public float Health;
    public float MaxHealth;
}

/// <summary>Told after every other event of its frame.</summary>
[Game(44), Events(Added = 23, Removed = 24, Order = 1)]
public sealed class DeadComponent : IComponent;

/// <summary>A command, on an entity of its own.</summary>
[Game(45)]
public sealed class DecreaseHealthComponent : IComponent
{
    public float Amount;
    public EntityRef<GameEntity> TargetEntity;
}

/// <summary>A command, on an entity of its own.</summary>
[Game(53)]
public sealed class IncreaseHealthComponent : IComponent
{
    public float Amount;
    public EntityRef<GameEntity> TargetEntity;
}

/// <summary>One blow, on an entity of its own that lives for a frame.</summary>
[Game(49)]
public sealed class AttackComponent : IComponent
{
    public EntityRef<GameEntity> Attacker;
    public EntityRef<GameEntity> Target;
    public float Attack;
}

/// <summary>The animal struck in this frame.</summary>
[Game(48)]
public sealed class AnimalAttackComponent : IComponent;

[Game(162)]
public sealed class PlayerCombatSettingsComponent : IComponent
{
    public float AttackDistance;
    public float AttackAngle;
    public float SenseDistance;
}

/// <summary>On the player: the enemy aimed at.</summary>
[Game(65), Events(Added = 2, Removed = 3, Any = true)]
public sealed class PlayerAttackTargetComponent : IComponent
{
    public EntityRef<GameEntity> Entity;
}

/// <summary>On the enemy: the player aims at it.</summary>
[Game(64), Events(Added = 113, Removed = 114)]
public sealed class EnemyPlayerTargetComponent : IComponent;

[Game(75)]
public sealed class RestoreHealthDelayComponent : IComponent
{
    public float Delay;
}

[Game(76)]
public sealed class RestoreHealthTimerComponent : IComponent
{
    public float TimeLeft;
}

[Game(78)]
public sealed class RestoringHealthComponent : IComponent;

[Game(77)]
public sealed class RestoreHealthWithSpeedComponent : IComponent
{
    public float Speed;
}
