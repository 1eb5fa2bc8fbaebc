using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>A line through space, given as its point for each share of the way from 0 to 1.</summary>
public sealed class Curve(Func<float, Vector3> pointAt)
{
    private const float Nudge = 1e-3f;

    /// <summary>A smooth curve through two or more points, which it passes at even shares of the way.</summary>
    public static Curve Through(params Vector3[] points) => new(along =>
    {
        var last = points.Length - 1;
        var from = Math.Clamp((int)(along * last), 0, last - 1);
        var (start, end) = (points[from], points[from + 1]);
        var before = from > 0 ? points[from - 1] : 2f * start - end;
        var after = from + 1 < last ? points[from + 2] : 2f * end - start;
        return Spline(before, start, end, after, along * last - from);
    });

    /// <summary>A piece of an upright circle about the origin. 0 degrees is to the right and 90 is up.</summary>
    public static Curve Arc(float radius, float fromDegrees = 0f, float toDegrees = 180f) => new(along =>
    {
        var (sin, cos) = MathF.SinCos(float.Lerp(fromDegrees, toDegrees, along) * Scalar.DegreesToRadians);
        return new Vector3(cos, sin, 0f) * radius;
    });

    public Vector3 At(float along) => pointAt(along);

    public Vector3 DirectionAt(float along) =>
        ((At(MathF.Min(1f, along + Nudge)) - At(MathF.Max(0f, along - Nudge))) / Nudge).Normalized;

    /// <summary>Points about <paramref name="spacing"/> apart, evenly spread from one end to the other.</summary>
    public Vector3[] Every(float spacing)
    {
        const int Samples = 256;
        var distances = new float[Samples + 1];
        for (var i = 1; i <= Samples; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(At((i - 1f) / Samples), At((float)i / Samples));

        var points = new Vector3[Math.Max(1, (int)MathF.Round(distances[Samples] / spacing)) + 1];
        for (int i = 0, sample = 0; i < points.Length; i++)
        {
            var distance = distances[Samples] * i / (points.Length - 1);
            while (sample < Samples - 1 && distances[sample + 1] < distance) sample++;
            points[i] = At((sample + Scalar.InverseLerp(distances[sample], distances[sample + 1], distance)) / Samples);
        }

        return points;
    }

    /// <summary>The stretch from start to end, leaving and arriving in line with the neighbours.</summary>
    internal static Vector3 Spline(Vector3 before, Vector3 start, Vector3 end, Vector3 after, float t)
    {
        var (leaving, arriving, span) = ((end - before) / 2f, (after - start) / 2f, end - start);
        return start + t * (leaving + t * (3f * span - 2f * leaving - arriving + t * (leaving + arriving - 2f * span)));
    }
}
