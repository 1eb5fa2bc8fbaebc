using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters;

/// <summary>The curves that the characters' movements are made of.</summary>
internal static class Rhythm
{
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Eases up to 1 after one moment and back to 0 by another.</summary>
    public static float During(float time, float from, float to, float ease = 0.35f) =>
        Scalar.SmoothStep(from, from + ease, time) * (1f - Scalar.SmoothStep(to - ease, to, time));
}
