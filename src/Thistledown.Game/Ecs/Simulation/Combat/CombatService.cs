using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Combat;

public sealed class CombatService
{
    /// <summary>Whether a target is within the player's reach and cone, their edges included.</summary>
    public bool CanBeAttacked(GameEntity player, GameEntity target)
    {
        var (reach, towards) = (player.playerCombatSettings, target.position.Value - player.position.Value);
        return towards.LengthSquared() <= reach.AttackDistance * reach.AttackDistance
            && Vector3.Angle(player.rotation.Value * Vector3.Forward, towards) <= reach.AttackAngle;
    }
}
