/*
 * Shoots the swept yard and the living room, the room both as the player enters and looking back.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Game.State;

namespace Thistledown.Tour.Shots;

internal sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", Saves.AfterTutorial.Swept(), game => game.Wait(1)),
        new("living-room", Saves.AfterTutorial, game => game.GoThroughDoor(HomeRegionType.LivingRoom)),
        new("living-room-way-out", Saves.AfterTutorial, game =>
        {
            game.GoThroughDoor(HomeRegionType.LivingRoom);
            // Turns the player round to the door they came in by.
            game.Face(HomeLayout.RoomDoor);
            game.Wait(2);
        }),
    ];
}
