using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>The waterline of a pond or an island: a smooth loop, given by radii at even bearings clockwise from north.</summary>
public sealed class Shore(Vector2 center, params float[] radii)
{
    // The ends are repeated, so that the loop closes without a kink.
    private readonly Curve _radii =
        Curve.Through([.. radii.Prepend(radii[^1]).Concat(radii[..2]).Select(radius => new Vector3(radius))]);

    public Vector2 Center => center;

    /// <summary>The point at a bearing in degrees, some way outside the line; inside it for a negative distance.</summary>
    public Vector2 At(float bearing, float outside = 0f) =>
        center + (Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward).XZ * MathF.Max(0f, RadiusAt(bearing) + outside);

    /// <summary>How far outside the line a point lies, along its bearing; negative inside.</summary>
    public float Outside(Vector2 point)
    {
        var offset = point - center;
        return offset.Length() - RadiusAt(MathF.Atan2(offset.X, offset.Y) * Scalar.RadiansToDegrees);
    }

    /// <summary>A polygon that follows the line at a distance.</summary>
    public IEnumerable<Vector2> Corners(float outside) => radii.Select((_, i) => At(360f * i / radii.Length, outside));

    /// <summary>The ground between two distances outside the line.</summary>
    public Region Between(float inner, float outer) =>
        Region.Ring(center, radii.Max() + MathF.Max(0f, outer))
            .Where(point => Outside(point) is var at && at >= inner && at <= outer);

    /// <summary>A level sheet that follows the line, with a coloured ring at each distance outside it, innermost first.</summary>
    public Shape Sheet(int sides, params (float Outside, Color Color)[] rings)
    {
        return Shape.Surface(sides, rings.Length - 1, (u, v) => At(u * 360f, Ring(1f - v).Outside).AtHeight(0f))
            .Edit(vertex => vertex with { Color = Ring(1f - vertex.Uv.Y).Color, Normal = Vector3.Up });

        (float Outside, Color Color) Ring(float share) => rings[(int)MathF.Round(share * (rings.Length - 1))];
    }

    private float RadiusAt(float bearing) =>
        _radii.At((Scalar.Repeat(bearing, 360f) / 360f * radii.Length + 1f) / (radii.Length + 2f)).X;
}
