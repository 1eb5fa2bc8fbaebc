using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Players;

/// <summary>Walks the player along its facing and turns it, as the stick says. It never steps sideways.</summary>
public sealed class PlayerControllerSystem(Contexts contexts, ITimeService time, SettingsController settings, Clock clock)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.PlayerInput, GameMatcher.PlayerStats, GameMatcher.NavMeshAgent))
{
    private const float DeadZone = 0.05f;

    // A speed setting turned right down still lets the player move.
    private const float SlowestShare = 0.1f;

    protected override void Execute(GameEntity player)
    {
        var stick = new Vector2(player.playerInput.Horizontal, player.playerInput.Vertical).ClampLength(1f);
        var forward = player.rotation.Value * Vector3.Forward;

        if (MathF.Abs(stick.Y) > DeadZone)
        {
            var speed = player.playerStats.MoveSpeed * ShareAt(settings.Settings.RunSpeedLevel);
            var agent = player.navMeshAgent.Value;
            agent.Move(forward * (stick.Y * speed * clock.SmoothDeltaTime));
            player.ReplacePosition(agent.Transform.Position);
        }

        if (MathF.Abs(stick.X) > DeadZone)
        {
            var speed = player.playerStats.RotateSpeed * ShareAt(settings.Settings.TurnSpeedLevel);
            player.ReplaceLookAtDir(Quaternion.AngleAxis(stick.X * speed * time.DeltaTime, Vector3.Up) * forward);
        }
    }

    // The saved level is kept as it is, but counts only as far as its slider goes.
    private static float ShareAt(float? level) => Scalar.Clamp01(level!.Value) + SlowestShare;
}
