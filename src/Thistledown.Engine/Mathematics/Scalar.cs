namespace Thistledown.Engine.Mathematics;

/// <summary>Operations on single numbers. Angles are degrees throughout the engine.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Things set this many degrees apart never line up, like the seeds of a sunflower.</summary>
    public const float GoldenAngle = 137.5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies from one end to the other, held between 0 and 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but flat at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        current + Math.Clamp(target - current, -maxStep, maxStep);

    /// <summary>Wraps a value into the range from 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        var next = Vector3.SmoothDamp(new(current, 0f, 0f), new(target, 0f, 0f), ref speed, smoothTime, deltaTime);
        velocity = speed.X;
        return next.X;
    }
}
