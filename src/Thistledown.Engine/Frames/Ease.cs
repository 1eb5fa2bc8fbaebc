namespace Thistledown.Engine.Frames;

/// <summary>The pace of an animation from its start to its end.</summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, OutCubic, InOutSine, InBack, OutBack, OutElastic }

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0f => 0f,
        >= 1f => 1f,
        _ => ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutBack => 1f - Ease.InBack.At(1f - t),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
            _ => t,
        },
    };
}
