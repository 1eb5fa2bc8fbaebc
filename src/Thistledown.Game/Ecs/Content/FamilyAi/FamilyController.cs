using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.FamilyAi;

/// <summary>Brings a newly named member of the family into the world.</summary>
public sealed class FamilyController(Contexts contexts, EntityConfigService entities)
{
    public void OnSpawnFamilyMember(SpawnFamilyMemberSignal signal) =>
        entities.SpawnFamily(contexts, contexts.game.positionPoints.Markers, signal.Id);
}
