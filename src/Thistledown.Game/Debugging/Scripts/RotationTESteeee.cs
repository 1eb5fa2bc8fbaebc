/*
 * Casts a ray down onto the terrain in each frame, leans the object to the slope, sets its height,
 * then slides it by the keys and draws two guide lines. The ray comes before the slide, so height
 * and lean catch up with a slide in the next frame. With no terrain in reach, only the slide
 * remains.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>Hovers its object <paramref name="dist"/> over the terrain, leaning with the slope. W, A, S and D slide it.</summary>
public sealed class RotationTESteeee(Transform target, float dist = 2) : Script
{
    private const float Reach = 100;
    private const float IgnoredLeanDegrees = 1;

    protected override void OnUpdate()
    {
        var isOverGround =
            Host.Physics.Raycast(new Ray(Transform.Position, Vector3.Down), Reach, LayerMask.Of(Layers.Terrain), out var hit);
        if (isOverGround)
        {
            // A difference of a degree or less is left alone, so slight changes in the normal
            // cause no turning.
            if (Vector3.Angle(hit.Normal, Transform.Up) > IgnoredLeanDegrees)
                Transform.Rotation = Quaternion.FromTo(Transform.Up, hit.Normal) * Transform.Rotation;
            // Corrects both ways. With dist at 2, a hit 5 away moves the object down by 3, and one
            // 1.5 away lifts it by 0.5.
            Transform.Position += Vector3.Down * (hit.Distance - dist);
        }

        var input = Host.Input;
        // Direction gives 1 for A, so the minus sends A left and D right.
        var slide = Transform.Forward * input.Direction(Key.W, Key.S) - Vector3.Right * input.Direction(Key.A, Key.D);
        Transform.Position += slide * Clock.DeltaTime;

        if (!isOverGround) return;
        Host.DebugLines.Line(Transform.Position, Transform.Position + Transform.Forward * Reach, Color.White);
        Host.DebugLines.Line(target.Position, Transform.Position - Transform.Up * Reach, Color.White);
    }
}
