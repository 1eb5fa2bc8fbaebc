using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Content.FamilyAi;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>Keeps the family out of the way, at the home's start point, while the player decorates.</summary>
internal sealed class WaitingFamily(GameContext game)
{
    private readonly Group<GameEntity> _family = game.GetGroup(GameMatcher.Family);

    public void Gather()
    {
        if (Array.Find(game.positionPoints.Markers, marker => marker.PosTag == WorldIds.StartMarker) is not { } start)
            return;

        foreach (var member in _family)
            member.ParkAt(start.Transform.Position);
    }

    public void Dismiss()
    {
        foreach (var member in _family)
            member.isFamilyWalkState = true;

        // The start point is in the yard, and nobody can walk from there into a room.
        if (game.outsideRegion.Region != HomeRegionType.Outside && game.GetEntityWithId(WorldIds.Player) is { } player)
            game.CreateEntity().AddTeleportFamilyCommand(player.position.Value);
    }
}
