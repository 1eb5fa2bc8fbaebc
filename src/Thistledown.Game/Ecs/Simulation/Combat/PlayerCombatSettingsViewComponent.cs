/*
 * Copies the attack distance, attack angle and sense distance it was given onto the entity, then
 * calls Destroy, since the entity holds the values from then on.
 */
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Combat;

public sealed class PlayerCombatSettingsViewComponent(float attackDistance, float attackAngle, float senseDistance)
    : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.ReplacePlayerCombatSettings(attackDistance, attackAngle, senseDistance);
        Destroy();
    }
}
