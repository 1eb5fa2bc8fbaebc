using Thistledown.Engine.Entities;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

[Game(33)]
public sealed class AiAgentComponent : IComponent
{
    public float Speed;
}

/// <summary>Where to walk, and how near is near enough.</summary>
[Game(34)]
public sealed class AiDestinationComponent : IComponent
{
    public Vector3 Value;
    public float Radius;
}

[Game(117)]
public sealed class AiPathComponent : IComponent
{
    public AiPath Path = null!;
}

[Game(109)]
public sealed class NavMeshAgentComponent : IComponent
{
    public NavAgent Value = null!;
}

/// <summary>The walk ended in this frame.</summary>
[Game(107)]
public sealed class TargetReachedComponent : IComponent;
