/*
 * Shoots the yard, the living room and the landscape while they are being decorated, and the
 * finished yard and room. The editing shots enter a decorating mode from the heads-up display,
 * choose something and wait briefly for the change to show. MoveSwing serves both the allowed and
 * the refused spot.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Game.State;
using Thistledown.Game.Ui.Features.Decoration;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Tour.Shots;

internal sealed class DecoratingShots : IShotList
{
    private const string Swing = "yard_swing";

    public IEnumerable<Shot> Shots =>
    [
        new("decorate-outside", DecoratedSaves.Pretty, game =>
        {
            game.ClickAndPassTransition(HudControls.DecorateYard);
            // A decoration in the yard has no named control, so its world position is turned into
            // a point on the canvas.
            game.Click(game.OnCanvas(game.Decoration("yard_pumpkins").position.Value));
            game.Wait(0.5f);
        }),
        new("place-allowed", DecoratedSaves.Pretty, game => MoveSwing(game, new(23, 0, -1))),
        new("place-refused", DecoratedSaves.Pretty, game => MoveSwing(game, new(25, 0, -7))),
        new("place-new", Saves.AfterTutorial.Owning("yard_bench"), game =>
        {
            game.ClickAndPassTransition(HudControls.DecorateYard);
            game.ChooseDecoration("yard_bench");
            game.Wait(0.5f);
        }),
        new("decorate-inside", DecoratedSaves.Pretty, game =>
        {
            // The player has to be indoors before the room can be decorated.
            game.GoThroughDoor(HomeRegionType.LivingRoom);
            game.ClickAndPassTransition(HudControls.DecorateRoom);
            game.Click(DecorationControls.Tab(HomeDecorationType.Furniture));
            game.Wait(0.5f);
        }),
        new("landscape", DecoratedSaves.Pretty, game =>
        {
            game.ClickAndPassTransition(HudControls.DecorateLandscape);
            game.Click(DecorationControls.Card("sky_sunset"));
            game.Wait(1);
        }),
        new("home-decorated", DecoratedSaves.Pretty, game => game.Wait(1)),
        new("room-furnished", DecoratedSaves.Pretty, game => game.GoThroughDoor(HomeRegionType.LivingRoom)),
    ];

    /// <summary>
    /// The offset counts from the yard's centre, so (23, 0, -1) drops the swing 23 units along X
    /// and one back along Z.
    /// </summary>
    private static void MoveSwing(Playthrough game, Vector3 fromMiddleOfYard)
    {
        game.WalkTo(HomeLayout.YardCentre + new Vector3(0, 0, 6));
        game.ClickAndPassTransition(HudControls.DecorateYard);
        game.ChooseDecoration(Swing);
        // Half a second on the button turns the swing before it is dragged.
        game.Hold(DecorationControls.TurnRight, seconds: 0.5f);
        game.DragDecoration(Swing, HomeLayout.YardCentre + fromMiddleOfYard);
        // Wheel input goes straight into the engine's queue, and the wait after it gives the game
        // frames in which to act on it.
        game.Engine.Input.Queue.TurnWheel(2);
        game.Wait(0.5f);
    }
}
