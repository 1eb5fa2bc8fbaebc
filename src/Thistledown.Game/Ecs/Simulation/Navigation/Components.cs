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

/// <summary>The room a walker takes up, and how it went in the last frame, for others to make way.</summary>
[Game(180)]
public sealed class BodyComponent : IComponent
{
    public float Radius;

    /// <summary>Seen from above, in units a second.</summary>
    public Vector2 Velocity;

    /// <summary>Where it stood at the end of the last frame, seen from above.</summary>
    public Vector2 Last;
}
