using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Players;

[Input(0), Unique]
public sealed class HorizontalAxisComponent : IComponent
{
    public float Value;
}

[Input(3), Unique]
public sealed class VerticalAxisComponent : IComponent
{
    public float Value;
}

/// <summary>The pick-up button went down in this frame.</summary>
[Input(1), Unique]
public sealed class PickUpItemComponent : IComponent;

/// <summary>The put-down button went down in this frame.</summary>
[Input(2), Unique]
public sealed class PutDownItemComponent : IComponent;

[Game(68)]
public sealed class PlayerInput : IComponent
{
    public float Horizontal;
    public float Vertical;
}

/// <summary>Base speeds, in degrees and in units a second.</summary>
[Game(70)]
public sealed class PlayerStatsComponent : IComponent
{
    public float RotateSpeed;
    public float MoveSpeed;
}

[Game(67)]
public sealed class PlayerIdComponent : IComponent
{
    [PrimaryKey] public string Id = null!;
}

[Game(62)]
public sealed class MainPlayerComponent : IComponent;

/// <summary>The character that stands in the wardrobe's preview.</summary>
[Game(69)]
public sealed class PlayerPreviewComponent : IComponent;
