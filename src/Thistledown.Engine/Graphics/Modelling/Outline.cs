namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>Flat lines of (x, y) points: profiles for the lathe and outlines to extrude.</summary>
public static class Outline
{
    /// <summary>An open line rounded through its points, with <paramref name="steps"/> pieces between each two.</summary>
    public static (float X, float Y)[] Smooth(int steps, params (float X, float Y)[] points)
    {
        var curve = Curve.Through(Array.ConvertAll(points, Lift));
        var pieces = (points.Length - 1) * steps;
        return [.. Enumerable.Range(0, pieces).Select(i => Drop(curve.At((float)i / pieces))), points[^1]];
    }

    /// <summary>A closed line rounded through its points.</summary>
    public static (float X, float Y)[] Loop(int steps, params (float X, float Y)[] points)
    {
        return [.. Enumerable.Range(0, points.Length * steps).Select(i => Drop(Between(i / steps, (float)(i % steps) / steps)))];

        Vector3 Between(int i, float t) => Curve.Spline(At(i - 1), At(i), At(i + 1), At(i + 2), t);

        Vector3 At(int i) => Lift(points[(i + points.Length) % points.Length]);
    }

    /// <summary>A closed line from its radius at each angle, in radians clockwise from the top.</summary>
    public static (float X, float Y)[] Radial(int count, Func<float, float> radiusAt) =>
    [
        .. Enumerable.Range(0, count).Select(i => MathF.Tau * i / count)
            .Select(angle => (MathF.Sin(angle) * radiusAt(angle), MathF.Cos(angle) * radiusAt(angle))),
    ];

    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        Radial(points * 2, angle => MathF.Cos(angle * points) > 0f ? outer : inner);

    internal static (float X, float Y)[] Anticlockwise((float X, float Y)[] outline)
    {
        var area = outline.Select((point, i) => Vector3.Cross(Lift(point), Lift(outline[(i + 1) % outline.Length])).Z).Sum();
        return area >= 0f ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one empty corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no such corner; any will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEmpty(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEmpty((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Side(a, b, c) > 0f && !left.Select(i => points[i]).Any(
                p => p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);
        }
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static Vector3 Lift((float X, float Y) point) => new(point.X, point.Y, 0f);

    private static (float X, float Y) Drop(Vector3 point) => (point.X, point.Y);
}
