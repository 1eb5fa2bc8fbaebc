/*
 * Takes the player through the home door in both directions, then puts a family member on it
 * instead. Recorders are attached before anything moves, so their lists hold what the action
 * itself raised. The first test follows one crossing through the region signal, the teleport
 * command for the family and the camera, while the second expects no signals at all.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.SceneViews;

public sealed class HomeDoorTests
{
    [Fact]
    public void The_door_leads_into_the_room_and_out_again()
    {
        using var game = Playthrough.From(Saves.WithFamily);
        var (swings, regions) = (game.Record<DoorOpenedSignal>(), game.Record<HomeRegionChangedSignal>());
        List<Vector3> familyCalls = [];
        game.World.GetGroup(GameMatcher.TeleportFamilyCommand).EntityAdded +=
            call => familyCalls.Add(call.teleportFamilyCommand.Pos);

        foreach (var region in new[] { HomeRegionType.LivingRoom, HomeRegionType.Outside })
        {
            game.GoThroughDoor(region);
            Assert.Equal(region, regions[^1].RegionType);
            Assert.InRange(game.DistanceTo(familyCalls[^1]), 0, 0.5f);
            Assert.InRange(game.DistanceTo(game.Camera.Transform.Position), 0, 20);

            // The heading is kept, so running on must lead away from the way back.
            game.Steer(Vector2.UnitY, seconds: 1);
            // A player who had been turned round would run back through the door, so the distance
            // is measured first and the region is read again after it.
            Assert.InRange(game.DistanceTo(familyCalls[^1]), 10, 16);
            Assert.Equal(region, game.World.outsideRegion.Region);
        }

        Assert.Equal(2, regions.Count);
        // The first crossing must give true and then false. Later swings are not counted, but the
        // last one has to be false.
        Assert.Equal([true, false], swings.Take(2).Select(swing => swing.State));
        Assert.False(swings[^1].State);
    }

    [Fact]
    public void The_family_works_neither_the_door_nor_the_teleport()
    {
        using var game = Playthrough.From(Saves.WithFamily);
        var (swings, transitions) = (game.Record<DoorOpenedSignal>(), game.Record<OpenCircleTransitionUISignal>());

        game.World.GetEntityWithId(FamilyIds.Mate)!.ReplacePosition(HomeLayout.Door);
        game.Wait(0.2f);

        Assert.Empty(swings);
        Assert.Empty(transitions);
    }
}
