using System.Runtime.InteropServices;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Navigation;

/// <summary>Answers walkers' questions from the live <see cref="NavSurface"/> nearest to them.</summary>
public sealed class NavigationWorld
{
    private readonly List<NavGrid> _grids = [];
    private readonly List<Footprint> _current = [];
    private readonly List<Footprint> _applied = [];

    internal List<NavObstacle> Obstacles { get; } = [];

    public bool IsWalkable(Vector3 point) => GridAt(point)?.IsWalkable(point.XZ) ?? false;

    /// <summary>Finds the walkable point nearest to a point, if one lies within <paramref name="maxDistance"/>.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        if (GridAt(point) is not { } grid || grid.Nearest(point.XZ) is not { } found) return false;
        nearest = grid.OnGround(found);
        return Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <inheritdoc cref="NavGrid.FindPath"/>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) =>
        GridAt(from)?.FindPath(from.XZ, to.XZ, corners) ?? false;

    /// <inheritdoc cref="NavGrid.AreConnected"/>
    public bool AreConnected(Vector3 from, Vector3 to) =>
        GridAt(from) is { } grid && grid == GridAt(to) && grid.AreConnected(from.XZ, to.XZ);

    /// <inheritdoc cref="NavGrid.Slide"/>
    public Vector3 Slide(Vector3 from, Vector3 step) =>
        GridAt(from) is { } grid ? grid.OnGround(grid.Slide(from.XZ, step.XZ)) : from;

    internal void Add(NavGrid grid)
    {
        grid.SetMovableObstacles(_applied);
        _grids.Add(grid);
    }

    internal void Remove(NavGrid grid) => _grids.Remove(grid);

    private NavGrid? GridAt(Vector3 point)
    {
        FollowObstacles();
        var (nearest, nearestDistance) = (default(NavGrid), float.PositiveInfinity);
        foreach (var grid in _grids)
        {
            var distance = Vector2.Distance(point.XZ, Vector2.Clamp(point.XZ, grid.Room.Min, grid.Room.Max));
            if (distance < nearestDistance) (nearest, nearestDistance) = (grid, distance);
        }

        return nearest;
    }

    private void FollowObstacles()
    {
        _current.Clear();
        foreach (var obstacle in Obstacles) _current.Add(obstacle.Footprint);
        if (CollectionsMarshal.AsSpan(_current).SequenceEqual(CollectionsMarshal.AsSpan(_applied))) return;

        _applied.Clear();
        _applied.AddRange(_current);
        foreach (var grid in _grids) grid.SetMovableObstacles(_applied);
    }
}

/// <summary>Puts a baked grid into the world. A place may have several that lie apart, such as a yard and a room.</summary>
public sealed class NavSurface(NavGrid grid) : Component
{
    private protected override void OnLiveChanged()
    {
        if (IsLive) Host.Navigation.Add(grid);
        else Host.Navigation.Remove(grid);
    }
}

/// <summary>Keeps walkers out of the ground under a box, wherever its object is moved.</summary>
public sealed class NavObstacle(BoxCollider box) : Component
{
    internal Footprint Footprint => Footprint.Box(
        box.Transform.TransformPoint(box.Center).XZ, (box.Size * box.Transform.Scale).XZ, box.Transform.Rotation.EulerAngles.Y);

    private protected override void OnLiveChanged()
    {
        if (IsLive) Host.Navigation.Obstacles.Add(this);
        else Host.Navigation.Obstacles.Remove(this);
    }
}
