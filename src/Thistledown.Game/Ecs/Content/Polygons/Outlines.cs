namespace Thistledown.Game.Ecs.Content.Polygons;

public static class Outlines
{
    /// <summary>Whether a ray from the point crosses the outline an odd number of times. Both are in world x and z.</summary>
    public static bool IsPointInPolygon(Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        var inside = false;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[i == 0 ? ^1 : i - 1]);
            var spansRay = (from.Y > point.Y) != (to.Y > point.Y);
            if (spansRay && point.X - from.X < (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                inside = !inside;
        }

        return inside;
    }
}
