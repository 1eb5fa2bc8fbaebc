using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;

namespace Thistledown.Engine.Navigation;

/// <summary>
/// Where a walker may stand. Each node holds the room left between a walker there and the nearest obstacle, so outlines are
/// smooth between the nodes and a walker can be pushed out along the slope.
/// </summary>
public sealed class NavGrid
{
    private const float Spacing = 1f;

    /// <summary>More room than this is not measured.</summary>
    private const float AmpleRoom = 2.5f;

    private const float Touching = 0.02f;
    private const float Stride = 0.4f;
    private const int PushAttempts = 4;
    private const int Halvings = 6;

    private readonly HeightField _ground;
    private readonly float _walkerRadius;
    private readonly float[] _baked;

    private NavGrid(
        HeightField ground, Vector2 min, Vector2 max, Func<Vector2, bool> isGround, IEnumerable<Footprint> obstacles,
        float walkerRadius)
    {
        (_ground, _walkerRadius) = (ground, walkerRadius);

        // The rim of the rectangle is never walkable, so every walkable node has all eight neighbours.
        bool IsOpen(Vector2 point) => Vector2.LessThanAll(min, point) && Vector2.LessThanAll(point, max) && isGround(point);
        Room = new ValueGrid(min, max, Spacing, point => IsOpen(point) ? AmpleRoom : -AmpleRoom - walkerRadius);
        foreach (var edge in EdgePoints(IsOpen)) Block(Footprint.Circle(edge, 0f));
        foreach (var obstacle in obstacles) Block(obstacle);
        _baked = [.. Room.Values];
        Paths = new PathFinder(Room);
    }

    internal ValueGrid Room { get; }

    private PathFinder Paths { get; }

    /// <summary>
    /// Bakes the part of the ground between two corners for which <paramref name="isGround"/> holds, less the obstacles.
    /// </summary>
    public static NavGrid Bake(
        HeightField ground, Vector2 min, Vector2 max, Func<Vector2, bool> isGround, IEnumerable<Footprint> obstacles,
        float walkerRadius = 1.2f) => new(ground, min, max, isGround, obstacles, walkerRadius);

    public bool IsWalkable(Vector2 point) => Room.At(point) >= -Touching;

    public Vector3 OnGround(Vector2 point) => point.AtHeight(_ground.HeightAt(point));

    /// <summary>The walkable point nearest to any point; null when nothing is walkable.</summary>
    public Vector2? Nearest(Vector2 point) => IsWalkable(point) ? point : Approach(Paths.NearestNode(point), point);

    /// <summary>Whether a walker can get from the ground nearest to one point to the ground nearest to the other.</summary>
    public bool AreConnected(Vector2 from, Vector2 to) =>
        Paths.RegionOf(Paths.NearestNode(from)) == Paths.RegionOf(Paths.NearestNode(to));

    /// <summary>Where a step ends that slides along whatever it meets.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step)
    {
        var at = Nearest(from) ?? from;
        var strides = (int)MathF.Ceiling(step.Length() / Stride);
        for (var i = 0; i < strides; i++)
        {
            var next = at + step / strides;
            for (var push = 0; push < PushAttempts && Room.At(next) is var room and < 0f; push++)
                next -= Room.SlopeAt(next).Normalized * room;
            if (IsWalkable(next)) at = next;
        }

        return at;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the way to a goal, or to the nearest point to it that can be reached.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from) is not { } at) return false;

        var start = Paths.NearestNode(at);
        var end = Paths.NearestNode(to, Paths.RegionOf(start));
        var goal = Approach(end, to)!.Value;
        corners.Add(OnGround(at));
        if (!IsClear(at, goal))
        {
            // Pull the chain of nodes taut: a corner stays only where the next node cannot be seen from the last corner.
            var nodes = Paths.Search(start, end);
            for (var i = 0; i < nodes.Length; i++)
            {
                if (IsClear(at, i + 1 < nodes.Length ? Room.PointOf(nodes[i + 1]) : goal)) continue;
                at = Room.PointOf(nodes[i]);
                corners.Add(OnGround(at));
            }
        }

        corners.Add(OnGround(goal));
        return true;
    }

    /// <summary>Replaces the obstacles that were not there when the grid was baked.</summary>
    internal void SetMovableObstacles(List<Footprint> obstacles)
    {
        _baked.CopyTo(Room.Values, 0);
        foreach (var obstacle in obstacles) Block(obstacle);
        Paths.FindRegions();
    }

    /// <summary>Goes straight from a node towards a point for as long as the ground is walkable.</summary>
    private Vector2? Approach(int node, Vector2 point)
    {
        if (node == PathFinder.NoNode) return null;
        var at = Room.PointOf(node);
        var step = (point - at).ClampLength(Spacing);
        if (IsClear(at, point)) return point;
        for (var i = 0; i < Halvings; i++)
        {
            step /= 2f;
            if (Room.At(at + step) >= 0f) at += step;
        }

        return at;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var (length, direction) = (Vector2.Distance(from, to), (to - from).Normalized);
        for (var along = 0f; along < length;)
        {
            var room = Room.At(from + direction * along);
            if (room < -Touching) return false;
            along += MathF.Max(room, Stride);
        }

        return IsWalkable(to);
    }

    private void Block(Footprint obstacle)
    {
        var reach = new Vector2(obstacle.Reach + _walkerRadius + AmpleRoom);
        var (first, last) = (Room.CellOf(obstacle.Center - reach), Room.CellOf(obstacle.Center + reach));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var node = row * Room.Columns + first.Column; node <= row * Room.Columns + last.Column; node++)
                Room.Values[node] = MathF.Min(Room.Values[node], obstacle.DistanceTo(Room.PointOf(node)) - _walkerRadius);
        }
    }

    /// <summary>The points between neighbouring nodes at which the open ground ends.</summary>
    private List<Vector2> EdgePoints(Func<Vector2, bool> isOpen)
    {
        var points = new List<Vector2>();
        for (var node = 0; node < Room.Values.Length; node++)
        {
            if (Room.Values[node] < 0f) continue;
            foreach (var neighbour in (ReadOnlySpan<int>)[node - 1, node + 1, node - Room.Columns, node + Room.Columns])
            {
                if (Room.Values[neighbour] > 0f) continue;
                var (at, step) = (Room.PointOf(node), Room.PointOf(neighbour) - Room.PointOf(node));
                for (var i = 0; i < Halvings; i++)
                {
                    step /= 2f;
                    if (isOpen(at + step)) at += step;
                }

                points.Add(at);
            }
        }

        return points;
    }
}
