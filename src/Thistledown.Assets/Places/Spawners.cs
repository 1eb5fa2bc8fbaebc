using Thistledown.Assets.Scenery;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Content.Spawners;

namespace Thistledown.Assets.Places;

/// <summary>Where things to gather appear, under the ids that the configuration names. Positions are in the world.</summary>
public static class Spawners
{
    // An area is flat, so it hangs this far over its highest corner to clear the ground in between.
    private const float Headroom = 10f;

    // What lies at the very rim of a clearing would touch the plants around it.
    private const float RimMargin = 1.5f;
    private const int ClearingCorners = 10;

    /// <summary>One item to a point, in this order.</summary>
    public static SceneObject AtPoints(string id, params IEnumerable<Vector3> points)
    {
        SceneObject[] spots = [.. points.Select(point => new SceneObject("Point").At(point))];
        return new SceneObject(id).With(spots).With(new PointsSpawnerView(id, Array.ConvertAll(spots, spot => spot.Transform)));
    }

    /// <summary>Anywhere within an outline on the ground.</summary>
    public static SceneObject Within(string id, IReadOnlyList<Vector3> outline)
    {
        var height = outline.Max(corner => corner.Y) + Headroom;
        var area = new CustomPolygon([.. outline.Select(corner => corner with { Y = height })]);
        return new SceneObject(id).With(area, new PolygonSpawnerView(id, area));
    }

    public static SceneObject Within(string id, Clearing clearing, Ground ground) => Within(id,
    [
        .. Enumerable.Range(0, ClearingCorners)
            .Select(corner => Vector3.Polar(1f, 360f * corner / ClearingCorners))
            .Select(outwards => ground.At(clearing.Center + outwards.XZ * (clearing.Radius - RimMargin))),
    ]);
}
