using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Ecs.Content.Polygons;

/// <summary>Splits an outline, as seen from above, into triangles by cutting off one corner after another.</summary>
public static class Triangulator
{
    /// <summary>Three indices into the points for each triangle. An outline that crosses itself is only partly covered.</summary>
    public static int[] Triangulate(Vector3[] points)
    {
        Vector2[] plan = [.. points.Select(point => point.XZ)];
        List<int> ring = [.. Enumerable.Range(0, plan.Length)];
        if (ring.Sum(i => Vector2.Cross(plan[i], plan[(i + 1) % plan.Length])) <= 0f)
            ring.Reverse();

        List<int> triangles = [];
        while (ring.Count >= 3 && FindEar(plan, ring) is { } ear)
        {
            // The ring runs anticlockwise; a triangle that faces up is wound the other way.
            triangles.AddRange(ear.After, ear.Tip, ear.Before);
            ring.Remove(ear.Tip);
        }

        return [.. triangles];
    }

    private static (int Before, int Tip, int After)? FindEar(Vector2[] plan, List<int> ring)
    {
        for (var i = 0; i < ring.Count; i++)
        {
            var (before, tip, after) = (ring[i], ring[(i + 1) % ring.Count], ring[(i + 2) % ring.Count]);
            if (Snip(plan, ring, before, tip, after))
                return (before, tip, after);
        }

        return null;
    }

    /// <summary>Whether a corner can be cut off: it points outwards, and its triangle holds no other corner.</summary>
    private static bool Snip(Vector2[] plan, List<int> ring, int before, int tip, int after)
    {
        var (a, b, c) = (plan[before], plan[tip], plan[after]);
        return Side(a, b, c) > 0f && !ring.Except([before, tip, after]).Any(other => InsideTriangle(a, b, c, plan[other]));
    }

    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Side(a, b, point) >= 0f && Side(b, c, point) >= 0f && Side(c, a, point) >= 0f;

    /// <summary>Positive when the point lies to the left of the line.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
