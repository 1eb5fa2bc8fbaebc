using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>A point that slides along a path, never backwards, a little ahead of a walker who steers towards it.</summary>
public sealed class PathInterpolator
{
    private IReadOnlyList<Vector3> _points = [];
    private int _next;
    private float _lengthAfterNext;

    public bool IsValid => _points.Count > 0;

    public Vector3 Position { get; private set; }

    /// <summary>The length of the path from <see cref="Position"/> to its end.</summary>
    public float RemainingDistance => IsValid ? Vector3.Distance(Position, _points[_next]) + MathF.Max(0f, _lengthAfterNext) : 0f;

    public void SetPath(IReadOnlyList<Vector3> points)
    {
        (_points, _next, _lengthAfterNext) = (points, 0, 0f);
        Position = IsValid ? points[0] : default;
        for (var i = 1; i < points.Count; i++)
            _lengthAfterNext += Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>
    /// Moves on to where the path leaves a circle around the walker, seen from above. For a walker too far from the path, it
    /// moves to the nearest point ahead.
    /// </summary>
    public void MoveToCircleIntersection(Vector3 centre, float radius)
    {
        while (IsValid)
        {
            var share = ShareUntilExit((_points[_next] - Position).XZ, (centre - Position).XZ, radius);
            if (share < 1f)
            {
                Position = Vector3.Lerp(Position, _points[_next], MathF.Max(0f, share));
                return;
            }

            Position = _points[_next];
            if (_next == _points.Count - 1)
            {
                // Rounding must not leave a walker forever short of the end.
                _lengthAfterNext = 0f;
                return;
            }

            _lengthAfterNext -= Vector3.Distance(Position, _points[++_next]);
        }
    }

    /// <summary>Where a stretch's line leaves the circle, or passes closest: 0 at its start, 1 at its end.</summary>
    private static float ShareUntilExit(Vector2 stretch, Vector2 toCentre, float radius)
    {
        var length = stretch.Length();
        if (length == 0f)
            return 1f;
        var along = Vector2.Dot(stretch, toCentre) / length;
        var aside = Vector2.Cross(stretch, toCentre) / length;
        var halfChord = MathF.Sqrt(MathF.Max(0f, radius * radius - aside * aside));
        return (along + halfChord) / length;
    }
}
