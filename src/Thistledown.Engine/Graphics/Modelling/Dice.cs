namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>Chance for recipes: the same seed gives the same throws on every machine, so a model always looks the same.</summary>
public sealed class Dice(int seed)
{
    private int _throws;

    /// <summary>From 0 up to 1.</summary>
    public float Next() => Noise.Cell(_throws++, seed) / 2f + 0.5f;

    public float Between(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>Up to <paramref name="most"/> either side of zero.</summary>
    public float Spread(float most) => Between(-most, most);

    public float Angle() => Next() * 360f;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => Math.Min(count - 1, (int)(Next() * count));

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 InCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector2(sin, cos) * (radius * MathF.Sqrt(Next()));
    }

    public Vector3 Direction()
    {
        var (y, (sin, cos)) = (Spread(1f), MathF.SinCos(Next() * MathF.Tau));
        var level = MathF.Sqrt(1f - y * y);
        return new Vector3(sin * level, y, cos * level);
    }
}
