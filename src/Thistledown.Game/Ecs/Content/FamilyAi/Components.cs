using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.FamilyAi;

[Game(119)]
public sealed class FamilyComponent : IComponent;

[Game(121)]
public sealed class FamilyWalkStateComponent : IComponent;

[Game(120)]
public sealed class FamilyIdleStateComponent : IComponent
{
    public float TimeLeft;
}

/// <summary>A command, on an entity of its own, to move the whole family.</summary>
[Game(122)]
public sealed class TeleportFamilyCommandComponent : IComponent
{
    public Vector3 Pos;
}

/// <summary>The id of the polygon a family member strolls in.</summary>
[Game(123)]
public sealed class RegionIdComponent : IComponent
{
    public string Id = null!;
}
