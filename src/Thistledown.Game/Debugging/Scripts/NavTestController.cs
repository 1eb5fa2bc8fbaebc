/*
 * Moves and turns an object with a navigation agent by a pointer drag, and keeps it on the ground
 * beneath it. OnCreate fetches the agent. Each OnUpdate notes where the pointer went down, steers
 * by the direction from that point while it is held, and then lets StandOnGround correct height
 * and tilt. The drag is normalized, so a longer one goes no faster.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>Walks its object's navigation agent by dragging: up and down to walk, sideways to turn.</summary>
public sealed class NavTestController : Script
{
    private const float DeadZoneDegrees = 30;
    private const float GroundReach = 100;

    private static readonly ILog Log = LogManager.GetLogger(nameof(NavTestController));

    private NavAgent _agent = null!;
    private Vector2 _pressPoint;

    public float Speed { get; set; } = 1;
    public float RotSpeed { get; set; } = 40;
    public LayerMask GroundMask { get; set; }

    protected override void OnCreate()
    {
        _agent = Owner.Get<NavAgent>() ?? throw new InvalidOperationException($"{Owner.Name} has no navigation agent");
        // Steer and StandOnGround write the rotation themselves, so the agent must not turn the
        // object as well.
        _agent.UpdateRotation = _agent.UpdateUpAxis = false;
    }

    protected override void OnUpdate()
    {
        var input = Host.Input;
        if (input.PointerDown) _pressPoint = input.PointerPosition;
        if (input.PointerHeld) Steer(new Vector3((input.PointerPosition - _pressPoint).Normalized, 0), Clock.SmoothDeltaTime);
        StandOnGround();
    }

    private void Steer(Vector3 drag, float seconds)
    {
        var step = Transform.Forward * (seconds * Speed);
        if (drag.Y > 0)
        {
            Log.InfoF("Before move: {0}", Transform.Position);
            _agent.Move(step);
            Log.InfoF("After move: {0}", Transform.Position);
        }
        else if (drag.Y < 0)
        {
            _agent.Move(-step);
        }

        // A drag to the right and up turns the object only when it is more than 30 degrees off
        // straight up: (0.6, 0.8) is about 37 degrees off and turns it, while (0.3, 0.95) is about
        // 17 and only walks.
        var straight = drag.X > 0 ? Vector3.Up : Vector3.Down;
        if (drag.X == 0 || Vector3.Angle(drag, straight) <= DeadZoneDegrees) return;
        // The sign alone is used, so the turn rate is constant: at a RotSpeed of 40, a tenth of a
        // second turns by 4 degrees.
        Transform.Rotation = Quaternion.AngleAxis(MathF.Sign(drag.X) * seconds * RotSpeed, Vector3.Up) * Transform.Rotation;
    }

    private void StandOnGround()
    {
        var position = Transform.Position;
        // With no ground in reach, the object keeps its height and tilt.
        if (!Host.Physics.Raycast(new Ray(position, Vector3.Down), GroundReach, GroundMask, out var hit)) return;

        Transform.Position = hit.Point;
        // Adds just the turn that takes the object's up onto the ground's normal, on top of its
        // present rotation, so the heading survives.
        Transform.Rotation = Quaternion.FromTo(Transform.Up, hit.Normal) * Transform.Rotation;
        Host.DebugLines.Line(position, hit.Point, DebugColors.Red);
    }
}
