/*
 * Animates one ring of foam by shrinking it onto the coast while swapping its material for one of
 * 48 prepared opacities. Build puts renderer and script on the same object; the phase sets where
 * in the 13 second cycle it starts.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Island;

/// <summary>A ring of foam that gathers out at sea, closes in on the beach and melts away there, over and over.</summary>
internal sealed class RollingWave(MeshRenderer renderer, Material foam, float phase) : Script
{
    private const float Seconds = 13f;
    private const float Widest = 1.2f;
    private const int Shades = 48;

    private readonly Material[] _shades =
        [.. Enumerable.Range(0, Shades).Select(i => foam with { Tint = Color.White.WithAlpha(0.85f * i / (Shades - 1f)) })];

    private float _progress = phase;

    public static SceneObject Build(Mesh ring, Material foam, float phase)
    {
        var renderer = new MeshRenderer(ring, foam);
        return new SceneObject("Wave").At(Vector3.Up * 0.05f).With(renderer).With(new RollingWave(renderer, foam, phase));
    }

    protected override void OnUpdate()
    {
        _progress = (_progress + Clock.DeltaTime / Seconds) % 1f;
        var width = float.Lerp(Widest, 1f, _progress);
        Transform.LocalScale = new Vector3(width, 1f, width);
        // Strength is 0 at both ends of the cycle, which hides the jump from width 1 back to 1.2.
        // It is full from 0.7 to 0.85, and as it stays within 0 to 1 the index never passes 47.
        var strength = Scalar.SmoothStep(0f, 0.7f, _progress) * Scalar.SmoothStep(1f, 0.85f, _progress);
        renderer.Materials[0] = _shades[(int)(strength * (Shades - 1))];
    }
}
