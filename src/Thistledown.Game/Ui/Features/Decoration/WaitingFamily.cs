using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Content.FamilyAi;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>Keeps the family out of the way, round the home's start point, while the player decorates.</summary>
internal sealed class WaitingFamily(GameContext game)
{
    // They stand round the point and not on it, where the player often is.
    private const float Apart = 4.5f;
    private const float FirstBearing = -65f, BearingStep = 65f;

    private readonly Group<GameEntity> _family = game.GetGroup(GameMatcher.Family);

    public void Gather()
    {
        if (Array.Find(game.positionPoints.Markers, marker => marker.PosTag == WorldIds.StartMarker) is not { } start)
            return;

        var bearing = FirstBearing;
        foreach (var member in _family)
        {
            member.ParkAt(start.Transform.Position + start.Transform.Rotation * Vector3.Polar(Apart, bearing));
            member.ReplaceLookAtPosition(start.Transform.Position);
            bearing += BearingStep;
        }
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
