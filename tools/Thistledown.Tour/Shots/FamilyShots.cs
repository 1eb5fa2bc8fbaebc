using System.Numerics;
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
        new("family", Saves.WithFamily, game =>
        {
            // A few steps back bring everyone into the picture.
            game.Steer(-Vector2.UnitY, seconds: 0.6f);
            game.Wait(0.4f);
        }),
    ];

    private static void OpenTab(Playthrough game)
    {
        game.Click(HudControls.PlayerWindow);
        game.Click("FamilyTab");
    }
}
