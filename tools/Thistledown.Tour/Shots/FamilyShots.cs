using Thistledown.Assets.Places.Home;
using Thistledown.Game.State.Player;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Tour.Shots;

internal sealed class FamilyShots : IShotList
{
    private static readonly Save ReadyForAChild = Saves.WithFamily.WithPlayer(player =>
    {
        player.Stats.SetLevel(5);
        player.Family.RemoveAll(member => member.Id != FamilyIds.Mate);
    });

    private static readonly Save InTheirBest = Saves.WithFamily.Decorated().Wearing("Hat1")
        .Wearing("hat_daisies", "skin_blossom", FamilyIds.Mate)
        .Wearing("hat_propeller", "skin_ginger", FamilyIds.Child1)
        .Wearing("hat_toadstool", "skin_bumblebee", FamilyIds.Child2);

    public IEnumerable<Shot> Shots =>
    [
        new("family-tab", ReadyForAChild, OpenTab),
        new("name-member", ReadyForAChild, game =>
        {
            OpenTab(game);
            game.Click("FamilyChild1Invite");
            game.Click("MemberName");
            game.Type("Pip");
        }),
        new("family", InTheirBest, game =>
        {
            // A stroll up to the door and back gathers everyone on the path.
            game.WalkTo(HomeLayout.YardArrival);
            game.Wait(2);
            game.WalkTo(HomeLayout.YardCentre - Vector3.UnitZ * 6);
            game.Wait(0.6f);
            game.SitForPortrait(eye: new(2f, 4f, 13f), aimHeight: 3.4f, fieldOfView: 44f);
        }),
    ];

    private static void OpenTab(Playthrough game)
    {
        game.Click(HudControls.PlayerWindow);
        game.Click("FamilyTab");
    }
}
