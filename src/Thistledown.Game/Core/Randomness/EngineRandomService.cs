/*
 * Draws numbers and points from the one Random it is given, so every call moves the same sequence
 * on.
 */
namespace Thistledown.Game.Core.Randomness;

public sealed class EngineRandomService(Random random) : IRandomService
{
    // The finest grid on which a float holds every step from 0 to 1 exactly.
    private const int FloatSteps = 1 << 24;

    /// <summary>
    /// Next excludes its bound, so the + 1 is what lets the fraction reach 1 and the result reach
    /// the upper end.
    /// </summary>
    public float Range(float from, float to) => float.Lerp(from, to, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public int Range(int from, int toExclusive) => toExclusive > from ? random.Next(from, toExclusive) : from;

    public Vector3 InsideUnitSphere()
    {
        // Points outside the ball are drawn again, not pulled in, which keeps the spread even;
        // about 52 in 100 draws are kept.
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
