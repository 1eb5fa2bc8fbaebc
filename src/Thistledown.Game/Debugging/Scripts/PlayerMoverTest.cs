using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>Drives its object with W and S and turns it with A and D, through anything.</summary>
public sealed class PlayerMoverTest : Script
{
    public float Speed { get; set; } = 5;
    public float RotationSpeed { get; set; } = 90;

    protected override void OnUpdate()
    {
        Transform.Position += Transform.Forward * (Host.Input.Direction(Key.W, Key.S) * Speed * Clock.DeltaTime);
        var turn = -Host.Input.Direction(Key.A, Key.D) * RotationSpeed * Clock.DeltaTime;
        Transform.Rotation = Quaternion.AngleAxis(turn, Vector3.Up) * Transform.Rotation;
    }
}
