using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>A smooth line on the ground plan, through (x, z) points: the course of a path, a hedge or a shore.</summary>
public sealed class Route
{
    private const float Coarseness = 5f;

    private readonly Curve _curve;
    private readonly Vector2[] _points;

    private Route((float X, float Z)[] points)
    {
        _curve = Curve.Through([.. points.Select(point => new Vector3(point.X, 0f, point.Z))]);
        _points = Every(Coarseness);
    }

    /// <summary>The ground within a closed route.</summary>
    public Region Inside => Near(0f) with { Contains = Encloses };

    public static Route Through(params (float X, float Z)[] points) => new(points);

    public static Route Around(params (float X, float Z)[] points) => new([.. Outline.Loop(4, points), points[0]]);

    /// <summary>Points about <paramref name="spacing"/> apart, from one end to the other.</summary>
    public Vector2[] Every(float spacing) => Array.ConvertAll(_curve.Every(spacing), point => point.XZ);

    /// <summary>The ground on both sides, from <paramref name="beyond"/> to <paramref name="within"/> units away.</summary>
    public Region Near(float within, float beyond = 0f) => new(
        _points.Aggregate(Vector2.Min) - new Vector2(within), _points.Aggregate(Vector2.Max) + new Vector2(within),
        point => DistanceTo(point) is var distance && distance >= beyond && distance <= within);

    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _points.Length; i++)
        {
            var (offset, stretch) = (point - _points[i - 1], _points[i] - _points[i - 1]);

            // Most stretches are too far away to be worth measuring exactly.
            if (MathF.Abs(offset.X) > nearest + Coarseness * 2f || MathF.Abs(offset.Y) > nearest + Coarseness * 2f) continue;
            var along = Scalar.Clamp01(Vector2.Dot(offset, stretch) / stretch.LengthSquared());
            nearest = MathF.Min(nearest, (offset - stretch * along).Length());
        }

        return nearest;
    }

    public bool Encloses(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < _points.Length; i++)
        {
            var (from, to) = (_points[i], _points[(i + 1) % _points.Length]);
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                isInside = !isInside;
        }

        return isInside;
    }
}

/// <summary>Part of the ground plan: the points of a rectangle for which <paramref name="Contains"/> holds.</summary>
public sealed record Region(Vector2 Min, Vector2 Max, Func<Vector2, bool> Contains)
{
    public static Region Ring(Vector2 center, float outer, float inner = 0f) => new(
        center - new Vector2(outer), center + new Vector2(outer),
        point => Vector2.Distance(point, center) is var distance && distance >= inner && distance <= outer);

    public Region Where(Func<Vector2, bool> also) => this with { Contains = point => Contains(point) && also(point) };
}
