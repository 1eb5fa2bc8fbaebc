using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Navigation;

/// <summary>The ground that something solid stands on: a turned rectangle, grown all round by a radius.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Extents, float Yaw, float Radius)
{
    /// <summary>No point of it is farther than this from its centre.</summary>
    public float Reach => Extents.Length() + Radius;

    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.Zero, 0f, radius);

    public static Footprint Box(Vector2 center, Vector2 size, float yaw = 0f) => new(center, size / 2f, yaw, 0f);

    /// <summary>A stretch of fence, hedge or fallen trunk.</summary>
    public static Footprint Line(Vector2 from, Vector2 to, float radius) => new(
        (from + to) / 2f, new Vector2(0f, Vector2.Distance(from, to) / 2f),
        MathF.Atan2(to.X - from.X, to.Y - from.Y) * Scalar.RadiansToDegrees, radius);

    /// <summary>The distance to its outline, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var (sine, cosine) = MathF.SinCos(Yaw * Scalar.DegreesToRadians);
        var offset = point - Center;
        var beyond = Vector2.Abs(new(offset.X * cosine - offset.Y * sine, offset.X * sine + offset.Y * cosine)) - Extents;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - Radius;
    }
}
