/*
 * Turns AI and combat state into lines in a shared DebugLines. Each system names the components it
 * looks for in its group, and its Execute draws for one entity of that group without changing it.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Debugging;

/// <summary>Shows every path that is being followed, with a post at its end.</summary>
public sealed class NavMeshDebugAiPathSystem(Contexts contexts, DebugLines lines)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.AiPath))
{
    private const float PostHeight = 3f;

    protected override void Execute(GameEntity walker)
    {
        var points = walker.aiPath.Path.Points;
        // Starts at 1 because each step joins a point to the one before it: 4 points give 3 lines,
        // and a single point gives none, only the post.
        for (var i = 1; i < points.Count; i++)
            lines.Line(points[i - 1], points[i], DebugColors.Red);
        lines.Line(points[^1], points[^1] + Vector3.Up * PostHeight, DebugColors.Blue);
    }
}

/// <summary>Shows where a chaser is heading, and how near it has to come.</summary>
public sealed class DebugChaseStateSystem(Contexts contexts, DebugLines lines)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.ChaseState, GameMatcher.AiDestination))
{
    protected override void Execute(GameEntity animal)
    {
        lines.Line(animal.position.Value, animal.aiDestination.Value, DebugColors.Yellow);
        lines.Circle(animal.aiDestination.Value, animal.aiDestination.Radius, DebugColors.Red);
    }
}

/// <summary>Shows the cone within which the player can reach an enemy.</summary>
public sealed class DebugPlayerAttackSystem(Contexts contexts, DebugLines lines) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.PlayerId, GameMatcher.PlayerCombatSettings, GameMatcher.Position, GameMatcher.Rotation))
{
    protected override void Execute(GameEntity player)
    {
        var (reach, tip) = (player.playerCombatSettings, player.position.Value);
        // Starting at the player makes the first step of the loop draw one straight edge of the
        // cone, out to the arc.
        var last = tip;
        // AttackAngle counts to each side of straight ahead: 45 runs from -45 to 45, which gives
        // 91 points and an arc of 90 short lines.
        for (var degrees = -reach.AttackAngle; degrees <= reach.AttackAngle; degrees++)
        {
            // Read from right to left: forward is turned sideways by the degrees, then by the
            // player's own rotation, so the cone follows where the player faces.
            var next = tip + player.rotation.Value * Quaternion.Euler(0f, degrees, 0f) * Vector3.Forward * reach.AttackDistance;
            lines.Line(last, next, DebugColors.Yellow);
            last = next;
        }

        // Draws the other straight edge, from the end of the arc back to the player, which closes
        // the outline.
        lines.Line(last, tip, DebugColors.Yellow);
    }
}
