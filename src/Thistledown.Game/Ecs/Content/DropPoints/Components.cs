/*
 * Declares the components that drop points work with: one holds a zone, the others are marks
 * without data.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.DropPoints;

[Game(87)]
public sealed class DropPointComponent : IComponent
{
    /// <summary>
    /// Taken from the object by DropPointView at set-up; it does not follow later moves.
    /// </summary>
    public Vector3 Position;
    public float Radius;
}

[Game(88), Events(Added = 25, Removed = 26)]
public sealed class DropPointReachedComponent : IComponent;

/// <summary>The item may be handed in at a drop point.</summary>
[Game(86)]
public sealed class CollectableComponent : IComponent;

[Game(89), Events(Added = 137)]
public sealed class ItemCollectedComponent : IComponent;
