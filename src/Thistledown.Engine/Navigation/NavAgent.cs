using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Navigation;

/// <summary>Keeps a walker on walkable ground.</summary>
public sealed class NavAgent : Component
{
    private const float WarpReach = 10f;

    /// <summary>Where the agent stands.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Whether its object is moved with it.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Whether its object is turned the way it moves.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Whether its object is set upright when it moves.</summary>
    public bool UpdateUpAxis { get; set; } = true;

    /// <summary>Jumps to the walkable ground at or near a point; false, and no jump, when there is none.</summary>
    public bool Warp(Vector3 point)
    {
        var found = Host.Navigation.TryFindNearest(point, WarpReach, out var ground);
        if (found) StandAt(ground);
        return found;
    }

    /// <summary>Takes a step, sliding along whatever is in the way.</summary>
    public void Move(Vector3 step)
    {
        StandAt(Host.Navigation.Slide(Position, step));
        if (UpdateRotation && step.XZ != Vector2.Zero) Transform.Forward = step.ProjectOnPlane(Transform.Up);
        if (UpdateUpAxis) Transform.Forward = Transform.Forward with { Y = 0f };
    }

    protected override void OnEnable() => Position = Transform.Position;

    private void StandAt(Vector3 point)
    {
        Position = point;
        if (UpdatePosition) Transform.Position = point;
    }
}
